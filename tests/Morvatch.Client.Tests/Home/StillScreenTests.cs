/*
 * Checks that home screens at rest allocate no managed memory. The test opens one screen after
 * another, and StillBytes plays 600 frames on each, adding up only those in which nothing changed.
 * MeasuredSeat plays these frames in place of the game and must be disposed to hand them back.
 */
using Morvatch.Client.Core.Net;
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Home;
using Morvatch.Engine.Drawing;
using Morvatch.Testbed;

namespace Morvatch.Client.Tests.Home;

[Collection(nameof(AloneInTheProcess))]
public sealed class StillScreenTests
{
    /// <summary>A text is set in one frame, and may be laid out again within this many.</summary>
    private const int FramesToSettle = 8;

    private const int Frames = 600;

    /// <summary>A screen whose texts keep changing would leave no frame to judge it by.</summary>
    private const int FewestStillFrames = Frames / 2;

    [Fact]
    public void AStillHomeScreenAllocatesNothing() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // Disposed even when an assertion fails, so the game gets its frames back.
        using var seat = new MeasuredSeat(game);
        (string Name, Action Open)[] screens =
        [
            ("first page", () => { }),
            ("quests, with countdowns out of sight", home.showQuestScreen),
            ("shop", () => home.showShopScreen(ShopSegment.Card)),
        ];

        foreach ((string name, Action open) in screens)
        {
            open();
            game.Wait(2);
            (long bytes, int stillFrames) = Collector.HeldOff(() => StillBytes(game, seat));
            // The name is compared along with the bytes so that a failure tells which screen
            // allocated.
            Assert.Equal((name, 0L), (name, bytes));
            Assert.True(stillFrames >= FewestStillFrames, $"Only {stillFrames} frames of the {name} were still.");
            home.closeShopScreen();
            home.resetHome();
        }
    });

    /// <summary>What the frames allocate in which no text changes and no message travels.</summary>
    private static (long Bytes, int Frames) StillBytes(Game game, MeasuredSeat seat)
    {
        (string, int, int) State() =>
            (string.Concat(game.Texts), SocketService.Instance.LinesSent, SocketService.Instance.LinesReceived);

        long still = 0;
        int stillFrames = 0;
        // After a change in frame 20, frames 21 to 28 are skipped and 29 is the first to count. As
        // lastChange starts at 0, frames 0 to 8 are skipped too. Building the compared state
        // allocates, but outside the span that the seat measures.
        for (int frame = 0, lastChange = 0; frame < Frames; frame++)
        {
            (string, int, int) before = State();
            game.Frame();
            if (State() != before)
                lastChange = frame;
            else if (frame - lastChange > FramesToSettle)
            {
                still += seat.Bytes;
                stillFrames++;
            }
        }

        return (still, stillFrames);
    }

    /// <summary>Plays the game's frames in its place, and counts what each allocates on this thread.</summary>
    private sealed class MeasuredSeat : ISeat
    {
        private readonly Game game;
        /// <summary>
        /// Kept from frame to frame, since a new list for each draw would itself count as an
        /// allocation.
        /// </summary>
        private readonly DrawList list = new();

        public MeasuredSeat(Game game)
        {
            this.game = game;
            // Keeps the game from playing the frame a second time beside this seat.
            game.HasFrame = _ => false;
            game.Table.Seats.Add(this);
        }

        public long Bytes { get; private set; }

        public bool IsNetworkIdle => true;

        public void Step()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Stage.Frame();
            game.Stage.Draw(list);
            // Holds the latest frame only; StillBytes does the adding.
            Bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        public void Dispose()
        {
            game.Table.Seats.Remove(this);
            game.HasFrame = _ => true;
        }
    }
}
