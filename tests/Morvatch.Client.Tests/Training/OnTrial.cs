using Morvatch.Client.Tests.Aim;
using Morvatch.Client.Training.Trial;

namespace Morvatch.Client.Tests.Training;

/// <summary>Plays a trial as a player does.</summary>
internal static class OnTrial
{
    /// <summary>In seconds.</summary>
    private const float LongestTurn = 30;

    /// <summary>In degrees off a rival, tried in turn until the preview marks one. Curved paths need the wide ones.</summary>
    private static readonly int[] Offsets = [.. Enumerable.Range(-30, 61).Select(step => step * 3).OrderBy(Math.Abs)];

    extension(Game game)
    {
        public bool IsOnTrial => game.IsShown<TryCharGameScript>();

        public TryCharGameScript UntilTrial()
        {
            TryCharGameScript trial = game.UntilShown<TryCharGameScript>();
            game.Wait(0.7f);
            return trial;
        }

        /// <summary>Aims until a rival is marked. Where none can be, the strike goes towards one, to come nearer.</summary>
        public List<CharScript> AimAtARival(TryCharGameScript trial)
        {
            CharScript striker = trial.CurrentChar!;
            Vector2 Way(CharScript hero) => hero.Node.Position - striker.Node.Position;
            List<CharScript> Marked() => trial.CharRival.FindAll(hero => hero is { isSelectCircle: true, IsDeath: false });

            CharScript[] rivals = [.. trial.CharRival.Where(hero => !hero.IsDeath).OrderBy(hero => Way(hero).Length())];
            if (striker.Kind is HeroKind.Jump or HeroKind.Arnold)
                game.Press(rivals[0].charJumpButton);
            if (striker.Kind is HeroKind.Magic or HeroKind.Fallen or HeroKind.Arnold)
                game.DragOnBoard(new(0.1f, 0), striker.Kind == HeroKind.Arnold ? Vector2.Zero : rivals[0].Node.Position);
            if (striker.Kind is HeroKind.Jump or HeroKind.Magic or HeroKind.Fallen or HeroKind.Arnold)
                return Marked();

            foreach (float angle in Offsets.SelectMany(off => rivals.Select(rival => Angles.Of(Way(rival)) + off)))
            {
                // Looking costs no frames; only an angle that is worth it is dragged to.
                float before = trial.battleAimScript.cAngle;
                trial.battleAimScript.onsetAutoAimAnimRefresh(angle);
                bool finds = Marked().Count > 0;
                trial.battleAimScript.onsetAutoAimAnimRefresh(before);
                if (!finds)
                    continue;

                game.TurnAimTo(angle);
                return Marked();
            }

            game.TurnAimTo(Angles.Of(Way(rivals[0])));
            return [];
        }

        /// <summary>Waits for the next turn, or for the reward. Long frames run the same ticks for less work.</summary>
        public void UntilSettled(TryCharGameScript trial)
        {
            long coins = CurrentUser.Coins;
            for (float waited = 0; !trial.Hud.btnAction.isActive && CurrentUser.Coins == coins; waited += Clock.LongestFrame)
            {
                Assert.True(waited < LongestTurn, "The strike does not come to rest.");
                game.Skip(Clock.LongestFrame);
            }
        }

        public void Strike(TryCharGameScript trial)
        {
            game.Press(trial.Hud.btnAction);
            game.UntilSettled(trial);
        }

        /// <summary>Strikes, and tells how many projectiles flew at once or in later volleys.</summary>
        public int CountThrown(TryCharGameScript trial)
        {
            HashSet<Projectile> thrown = [];
            game.Press(trial.Hud.btnAction);
            game.Until(() =>
            {
                thrown.UnionWith(game.Shown<Projectile>());
                return trial.Hud.btnAction.isActive;
            });
            return thrown.Count;
        }
    }
}
