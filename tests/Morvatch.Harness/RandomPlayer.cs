namespace Morvatch.Harness;

/// <summary>Makes one move of an online battle through the screen, with any hero and any power-up.</summary>
/// <param name="isWild">First drags all over the board, picks and drops targets, and takes up power-ups only to cancel.</param>
public sealed class RandomPlayer(Game game, Random random, bool isWild)
{
    private const float SettleTime = 0.25f;
    private const int MostFumbles = 3, DragFrames = 4, PlacingTries = 4;

    /// <summary>In units: where a finger meets the board and nothing of the HUD.</summary>
    private static readonly Vector2 Reach = new(2.6f, 3.7f);

    private readonly BattleGameScript battle = game.Find<BattleGameScript>();

    public float PowerUpChance { get; init; } = 0.3f;

    /// <summary>Runs when the aim is set, just before the move is sent. It is told the move's name.</summary>
    public Action<string>? Aimed { get; init; }

    private CharScript Striker => battle.CurrentChar!;

    private BattleAimScript Aim => battle.battleAimScript;

    private CharScript[] Rivals => [.. battle.CharRival.Where(hero => hero is { isInit: true, IsDeath: false })];

    public static bool IsOnTurn(Game game) =>
        game.Stage.Scenes.Find<BattleGameScript>() is { CurrentChar: not null, IsStrikeUnderWay: false } battle
        && battle.getCurrentTurn() == Side.Local
        && !battle.popupBattleEnd.Node.IsActive;

    /// <summary>Gives the name of the kind of hero that struck, or of the power-up that was fired.</summary>
    public string Move()
    {
        game.Wait(SettleTime);
        bool isPlasma = Striker.Kind == HeroKind.Plasma;
        PickDisguise();
        for (int fumbles = isWild ? random.Next(1, MostFumbles + 1) : 0; fumbles > 0; fumbles--)
            Fumble();

        if (random.NextSingle() < PowerUpChance && TakeUpPowerUp() is { } powerUp)
        {
            if (battle.battleActionScript.IsPowerUpAimed)
                return Fire($"{powerUp} power-up", Globals.getPowerUpString((int)powerUp));
            Cancel();
        }

        AimStrike();
        return Fire($"{(isPlasma ? HeroKind.Plasma : Striker.Kind)}", "TXT_BATTLE_STRIKE");
    }

    private string Fire(string move, string button)
    {
        Aimed?.Invoke(move);
        game.Press(button);
        return move;
    }

    private void PickDisguise()
    {
        if (!game.IsShown<PlasmaCardSelect>())
            return;
        game.Press(Any([.. game.Shown<PlasmaCardSelectObject>()]).Node);
        game.Until(() => battle.tmpCurrentPlasmaCard > 0 && !game.IsShown<PlasmaCardSelect>());
        game.Wait(SettleTime);
    }

    private void Fumble()
    {
        if (random.NextSingle() < PowerUpChance && TakeUpPowerUp() is not null)
            Cancel();
        else
            AimStrike();
    }

    private void AimStrike()
    {
        if (Striker.Kind is HeroKind.Jump or HeroKind.Arnold)
            PressAny(hero => hero.charJumpButton);
        if (isWild || Striker.Kind == HeroKind.Jump)
            Drag(AnySpot(), AnySpot());
        else if (Striker.Kind is HeroKind.Magic or HeroKind.Fallen or HeroKind.Arnold)
            Drag(AnySpot(), Any(Rivals).Node.Position);
    }

    /// <summary>Chooses and aims a power-up, if one is ready.</summary>
    private PowerUp? TakeUpPowerUp()
    {
        PowerUpSlot[] ready = [.. game.Shown<PowerUpSlot>().Where(slot => slot.Powerup != 0 && game.CanPress(slot.Button))];
        if (ready.Length == 0)
            return null;

        game.Press(Any(ready).Button);
        game.Wait(SettleTime);
        if (Aim.aimType == 0)
            return null;

        var powerUp = (PowerUp)Aim.powerUpType;
        for (int tries = 0; tries == 0 || (tries < PlacingTries && !battle.battleActionScript.IsPowerUpAimed); tries++)
        {
            if (powerUp == PowerUp.Steal)
                PressAny(hero => hero.charStealButton);
            else if (powerUp == PowerUp.Teleport)
                Drag((random.Next(2) == 0 ? Striker : Any(Rivals)).Node.Position, AnySpot());
            else
                Drag(AnySpot(), AnySpot());
        }

        return powerUp;
    }

    private void Cancel()
    {
        game.Press("TXT_CANCEL");
        game.Wait(SettleTime);
    }

    private void PressAny(Func<CharScript, Node> buttonOf) => game.Press(buttonOf(Any(Rivals)));

    private void Drag(Vector2 from, Vector2 to) =>
        game.Drag(battle.Node.LocalToScreen(from), battle.Node.LocalToScreen(to), DragFrames);

    private Vector2 AnySpot() => Reach * (2 * new Vector2(random.NextSingle(), random.NextSingle()) - Vector2.One);

    private T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
