/*
 * Times strikes on a real board against the cost of a bare solver step, and prints the figures.
 * Measure loads a scene whose Host holds a TimedBoard, then aims and launches each strike and runs
 * frames until the board says it is over. Game time is a SteppedTime that moves only when Measure
 * counts a frame up, while Stopwatch reads real time. TimedBoard sums its costs in Ticks and
 * TickTime, which Measure resets and reads.
 */
using System.Diagnostics;
using System.Numerics;
using Morvatch.Client.Aim.Strikes;
using Morvatch.Client.Battle;
using Morvatch.Client.Battle.Simulation;
using Morvatch.Client.Board;
using Morvatch.Client.Core.Scenes;
using Morvatch.Client.Core.State;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Timing;
using Morvatch.StandIn.Cards;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>Eight heroes on the real board, four of different kinds striking in turn, with frames as fast as they come.</summary>
internal static class Strikes
{
    private const int SettlingStrikes = 400;
    private const int MeasuredStrikes = 200;

    public static void Measure()
    {
        double bareStep = BareSolver.MicrosecondsPerStep();
        var time = new SteppedTime();
        Bench.WithoutWindow(time, stage =>
        {
            var board = new TimedBoard();
            var picture = new DrawList();
            stage.Scenes.Register(nameof(Strikes), () => Node.With(new Host(board)));
            stage.Scenes.Load(nameof(Strikes));
            stage.Frame();

            long frames = 0, allocated = 0;
            // Strikes -400 to -1 are played like the rest but dropped by the reset at 0, so the
            // figures cover only 0 to 199.
            for (int strike = -SettlingStrikes; strike < MeasuredStrikes; strike++)
            {
                if (strike == 0)
                    (frames, allocated, board.Ticks, board.TickTime) = (0, 0, 0, TimeSpan.Zero);

                // The offset keeps the number at 0 or above; a negative one would give Aim a
                // negative index.
                board.Aim(strike + SettlingStrikes);
                // Taken after Aim, so the count covers the launch, the ticks and the drawing but
                // not the aiming.
                long before = GC.GetAllocatedBytesForCurrentThread();
                for (board.Launch(); board.IsStrikeUnderWay; frames++)
                {
                    time.Frames++;
                    stage.Frame();
                    stage.Draw(picture);
                }

                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            double tick = board.TickTime.TotalMicroseconds / board.Ticks;
            new Figure("bare solver step", bareStep, "µs").Print();
            new Figure("strike tick", tick, "µs").Print();
            new Figure("strike tick", tick / bareStep, "steps", Limit: 25).Print();
            new Figure("allocation", (double)allocated / frames, "B/frame", Limit: 1024).Print();
            // Each frame moves the clock by one tick, so this is the strike's length in game time,
            // not the time it took to compute.
            new Figure("length of a strike", (double)frames / MeasuredStrikes / Clock.TicksPerSecond, "s", Limit: 4).Print();
        });
    }

    private sealed class TimedBoard : BoardGameScript
    {
        private static readonly int[] Cards = [1, 2, 10, 13];

        public long Ticks { get; set; }

        public TimeSpan TickTime { get; set; }

        /// <summary>
        /// Resets the heroes first, so that damage does not add up from strike to strike. With four
        /// a side, strike 6 sends hero 6 % 4 = 2 at rival 6 / 4 % 4 = 1, and 16 strikes go through
        /// all the pairs.
        /// </summary>
        public void Aim(int strike)
        {
            foreach (var hero in Heroes)
                hero.setCharDefault(hero.cardAll.bhp, 0, isUpdateDmg: false);
            CurrentChar = CharMe[strike % HeroesPerSide];
            OpenAim(towards: null);
            Vector2 way = CharRival[strike / HeroesPerSide % HeroesPerSide].Node.Position - CurrentChar.Node.Position;
            battleAimScript.onsetAutoAimAnimRefresh(float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        }

        // The shared board performs what an online one would send, and these are the online strikes.
        public void Launch() => new StrikeBuilder(this, battleAimScript, isOnline: true).Strike();

        protected override void OnCreate()
        {
            CurrentArena.TurnUser = CurrentUser.PlayerID;
            // Never null here, because Host builds the board's node beneath its own.
            baseMonoScript = Node.GetAbove<BaseMonoScript>()!;
            SetUpBoard();
            foreach ((int slot, int card) in Cards.Index())
            {
                meUserInfoButtons.Add(Node.With<HSCardAll>());
                rivalUserInfoButtons.Add(Node.With<HSCardAll>());
                // Slots 0 to 3 stand at x = -1.95, -0.65, 0.65 and 1.95. The rival's hero of the
                // same card stands at the point mirrored through the centre.
                var place = new Vector2(slot * 1.3f - 1.95f, -2);
                addChar(Catalogue.Get(card).At(level: 1), Side.Local, place);
                addChar(Catalogue.Get(card).At(level: 1), Side.Rival, -place);
            }
        }

        protected override void OnTick()
        {
            // Ticks while isMoveableChars is false are neither run nor counted, so they cannot
            // pull the average down.
            if (!isMoveableChars)
                return;
            long start = Stopwatch.GetTimestamp();
            base.OnTick();
            TickTime += Stopwatch.GetElapsedTime(start);
            Ticks++;
        }

        protected override void OnRest()
        {
            relocateAllChars();
            Array.ForEach(Heroes, hero => hero.setCharDamageNormalize());
            ClearStrike();
        }
    }

    /// <summary>Lends the board its sounds, and has no connection.</summary>
    private sealed class Host(TimedBoard board) : BaseMonoScript
    {
        public override void Registration()
        {
        }

        public override void UnRegistration()
        {
        }

        protected override Node Build() => Node.With(board);
    }

    /// <summary>
    /// At this frequency one more frame is exactly one tick's length of time, however long the
    /// machine took over it.
    /// </summary>
    private sealed class SteppedTime : TimeProvider
    {
        public long Frames { get; set; }

        public override long TimestampFrequency => Clock.TicksPerSecond;

        public override long GetTimestamp() => Frames;
    }
}
