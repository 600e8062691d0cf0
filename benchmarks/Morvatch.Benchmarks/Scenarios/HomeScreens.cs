/*
 * Opens the home scene's screens one after another, lets each come to rest and records five
 * seconds of its frames. Two recordings are nested: the outer one gives the sample of the whole
 * screen, while Watch records frame by frame and sorts out the still frames and those in which
 * only a text changed. These two lists gather over all the screens, so allocation can be told
 * apart by its cause.
 */
using Morvatch.Client.Core.Net;
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.Engine.Timing;
using Morvatch.Harness;

namespace Morvatch.Benchmarks.Scenarios;

/// <summary>Looks at the screens of the home scene without touching them. The busiest has the longest frames.</summary>
internal static class HomeScreens
{
    private const float OpeningSeconds = 2;
    private const int Frames = 5 * Clock.TicksPerSecond;

    /// <summary>A text is set in one frame, and may get a sharper raster within this many.</summary>
    private const int FramesToSettle = 8;

    /// <summary>
    /// The first page is what the home scene shows by itself, so there is nothing to open.
    /// </summary>
    private static readonly (string Name, Action<HomeSceneScript> Open)[] Screens =
    [
        ("first page", _ => { }),
        ("heroes", home => home.showCardScreen(DeckScreenScript.HeroMode)),
        ("chests", home => home.showBoxScreen()),
        ("shop", home => home.showShopScreen(ShopSegment.Card)),
        ("arenas", home => home.showArenasScreen()),
        ("quests", home => home.showQuestScreen()),
        ("achievements", home => home.showAchiScreen()),
        ("trophy road", home => home.showThScreen()),
        ("challenges", home => home.showChallengeScreen()),
        ("leaderboard", home => home.pressLeaderBoard()),
        ("clans", home => home.showClanScreen()),
        ("settings", home => home.showSettingScreen()),
        ("profile", home => home.pressBtnMyUser()),
    ];

    public static void Measure() => Sitting.Play(sitting =>
    {
        List<ShownFrame> still = [], changing = [];
        Dictionary<string, FrameSample> samples = [];
        foreach ((string name, Action<HomeSceneScript> open) in Screens)
        {
            open(sitting.Home);
            // The opening has to be over before recording starts, or its frames would count as the
            // screen's own.
            sitting.Game.Wait(OpeningSeconds);
            samples[name] = FrameSample.Of(sitting.Record(() => Watch(sitting, still, changing)));
            // Puts the screen away before the next is opened, so that each is measured by itself.
            sitting.PutAway();
        }

        (string busiest, FrameSample sample) = samples.MaxBy(screen => screen.Value.Median);
        sample.Print($"busiest screen: {busiest}");
        new Figure("allocation in still frames", FrameSample.Of(still).BytesPerFrame, "B/frame", Limit: 0).Print();
        // Here each screen weighs the same. These samples hold all recorded frames, still or not.
        new Figure("with countdowns and messages", samples.Values.Average(each => each.BytesPerFrame), "B/frame").Print();
        new Figure("in a frame in which a text changes", FrameSample.Of(changing).BytesPerFrame, "B").Print();
        Figure.OfMemory().Print();
    });

    /// <summary>A frame is still unless a text changes or a message travels, as one does every few seconds.</summary>
    private static void Watch(Sitting sitting, List<ShownFrame> still, List<ShownFrame> changing)
    {
        // State is compared before and after a single frame. A difference in the texts or in
        // either line counter means that something happened in it.
        Game game = sitting.Game;
        (string, int, int) State() =>
            (string.Concat(game.Texts), SocketService.Instance.LinesSent, SocketService.Instance.LinesReceived);

        for (int frame = 0, lastChange = 0; frame < Frames; frame++)
        {
            (string Texts, int, int) before = State();
            List<ShownFrame> shown = sitting.Record(game.Frame);
            (string Texts, int, int) after = State();
            // A change at frame 100 keeps frames 101 to 108 out as well, and 109 is the first that
            // can be still. Since lastChange starts at 0, the first frames of a screen are left
            // out in the same way.
            if (after != before)
                lastChange = frame;
            else if (frame - lastChange > FramesToSettle)
                still.AddRange(shown);
            // Putting the old texts into the new state leaves only the counters to differ. A frame
            // with both a new text and a message therefore goes into neither list.
            if (after.Texts != before.Texts && after with { Texts = before.Texts } == before)
                changing.AddRange(shown);
        }
    }
}
