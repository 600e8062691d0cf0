namespace Morvatch.Client.Tests.Aim;

/// <summary>Aims as a player does.</summary>
public static class Hand
{
    public const string StrikeButton = "TXT_BATTLE_STRIKE";

    /// <summary>In board units: how far from the pivot the pointer circles.</summary>
    private const float Reach = 1.2f;

    /// <summary>In degrees a frame, which is fast enough for the aim to follow one to one.</summary>
    private const float Brisk = 12;

    extension(Game game)
    {
        public BattleAimScript Aim => game.Find<BattleAimScript>();

        public BattleActionScript Panel => game.Find<BattleActionScript>();

        /// <summary>The screen point that lies in a direction from the aim's pivot.</summary>
        public Vector2 Around(float degrees) =>
            game.Aim.Node.LocalToScreen(game.Aim.getCurrentCharTransform() + Angles.Towards(degrees, Reach));

        /// <summary>Drags round the hero to that angle, by at least half a turn so that no step is damped.</summary>
        public void TurnAimTo(float degrees)
        {
            float sweep = Angles.Wrap(degrees - game.Aim.cAngle - Angles.Half) + Angles.Half;
            int steps = (int)(sweep / Brisk);
            Node panel = game.Aim;
            int start = Enumerable.Range(0, 360).First(angle => game.Stage.Pointer.TopmostAt(game.Around(angle)) == panel);
            game.Hold(game.Around(start));
            for (int i = 1; i <= steps; i++)
                game.MoveTo(game.Around(start + sweep * i / steps));
            game.Release();
        }

        public void DragOnBoard(Vector2 from, Vector2 to) =>
            game.Drag(game.Aim.Node.LocalToScreen(from), game.Aim.Node.LocalToScreen(to));

        public void ChoosePowerUp(int slot)
        {
            game.Press(game.Shown<PowerUpSlot>()[slot].Button);
            game.Wait(0.3f);
        }
    }
}
