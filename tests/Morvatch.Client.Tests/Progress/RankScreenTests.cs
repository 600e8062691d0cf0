/*
 * Checks the trophy road, the star chest, the leaderboard and the news by pressing through their
 * screens. Standing and stars are seeded before Home, so the login brings them to the client. The
 * road is tested twice: once with the server's own list, whose steps are claimed, and then with
 * lists handed in through Receive, which replace the one on screen and make edge cases and exact
 * positions possible. ShownPieces and AssertEndToEnd turn the parts of the road's bar into
 * something that can be compared.
 */
using Morvatch.Client.Social.Info;
using Morvatch.Client.Social.Progression.Road;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.StandIn.Ranking;

namespace Morvatch.Client.Tests.Progress;

public sealed class RankScreenTests
{
    /// <summary>In world units: a tenth of a design pixel.</summary>
    private const float Tolerance = 0.001f;

    [Fact]
    public void TheRoadPaysWhatHasBeenReachedAndBearsAnyLength() => Game.Play(game =>
    {
        game.Seed(player => player.Standing.ChangeElo(174));
        game.Seed(player => player.Standing.GainExperience(30));
        var home = game.Home();
        var (screen, list) = (home.throphyScreen, home.throphyScreen.throphyListFloat);
        // Finds a row by the Elo its step asks for. Single throws when no such row is shown, so
        // the list may have to be scrolled first.
        ThrophyListItem Step(int elo) => game.Shown<ThrophyListItem>().Single(row => row.Record.el == elo);
        home.showThScreen();
        game.Wait(1.5f);
        game.Look("road");
        // Share is how far the player has come from the step at lastActiveIndex towards the next
        // one.
        Assert.Equal((5, 0.375f), (list.lastActiveIndex, list.Share));

        game.Press(Step(160).btn_claim);
        game.WatchRewardShow();
        Assert.Equal(2, CurrentUser.Level);
        game.Wheel(list, -20);
        game.Wait(1);
        game.Press(Step(60).btn_claim);
        game.Until(() => screen.cardInfoPopup.IsShown);
        // A missing node makes this null rather than false, and Assert.True fails on null as well.
        Assert.True(screen.cardInfoPopup.Node.Find("UpgradeEffect")?.IsActive);
        game.Wait(0.5f);
        game.Look("road-card");
        game.Press(screen.cardInfoPopup.BtnClose);
        game.Press(Step(90).btn_claim);
        game.WatchRewardShow();
        game.Look("road-claimed");
        Assert.True(Step(90).txtClaimed.IsActive);
        game.AssertAgreesWithStandIn();
        game.Wheel(list, 100);
        game.Wait(1);
        game.Look("road-end");

        // Both steps lie far below the player's Elo, so they count as reached in every list below.
        Thropyh low = new() { eid = 1, el = 10, ca = 777, cc = 1 }, high = new() { eid = 2, el = 20, go = 5, cht = 9 };
        // The lists that could break the sum: no step, a single step with no next one, and two
        // steps at the same el, whose distance is zero. These must give a share of 0. With 10 and
        // 20 both passed, the index stays at 0 and the share stops at 1.
        foreach ((Thropyh[] steps, float share) in ((Thropyh[], float)[])[([], 0), ([low], 0), ([low, low], 0), ([low, high], 1)])
        {
            game.Receive(Globals.COMMAND_THROPHY_LIST, new ReceiveThrophyListDM { tl = steps });
            game.Wait(1);
            Assert.Equal((steps.Length, 0, share), (game.Shown<ThrophyListItem>().Count, list.lastActiveIndex, list.Share));
        }
    });

    [Fact]
    public void TheTrackIsOneBarFilledUpToTheMarker() => Game.Play(game =>
    {
        var home = game.Home();
        home.showThScreen();
        game.Wait(1);

        // The player stands a quarter of the way from the second step to the third.
        int first = CurrentUser.Elo - 25;
        // The steps lie at Elo - 25, - 5, + 15 and + 35. The player is 5 of the 20 points past the
        // second, which gives the quarter.
        Thropyh[] steps = [.. Enumerable.Range(0, 4).Select(step => new Thropyh { eid = step + 1, el = first + 20 * step, go = 10 })];
        game.Receive(Globals.COMMAND_THROPHY_LIST, new ReceiveThrophyListDM { tl = steps });
        game.Wait(1);
        game.Look("road-track");

        // Sorted by Index because the expectations below read the road from its lowest step
        // upwards.
        List<ThrophyListItem> rows = [.. game.Shown<ThrophyListItem>().OrderBy(row => row.Index)];
        Assert.Equal(["bottom, lowest fill, fill", "middle, fill", "middle, fill", "top"], rows.Select(ShownPieces));
        // The bar's background and its fill are checked apart, since the two lie over each other
        // and would not form one line together.
        AssertEndToEnd(rows.SelectMany(row => (Image[])[row.loading_bottom_null, row.loading_middle_null, row.loading_top_null]));
        AssertEndToEnd(rows.SelectMany(row => (Image[])[row.loading_fill_bottom, row.loading_fill_null]));
        // The first stretch is full, the second a quarter full and the third empty. The top row is
        // left out, as it shows no fill.
        Assert.Equal([1, 0.25f, 0], rows.Take(3).Select(row => row.loading_fill_null.FillAmount));

        Node fill = rows[1].loading_fill_null.Node, marker = rows[1].throphyObject;
        // The marker must stand where the fill ends: a quarter of the way up the second row's
        // fill, measured in world space because the two nodes have different parents or offsets to
        // allow for.
        Assert.Equal(fill.LocalToWorld(fill.Box.PointAt(new Vector2(0.5f, 0.25f))).Y, marker.WorldPosition.Y, Tolerance);
        Assert.Equal([false, true, false, false], rows.Select(row => row.throphyObject.IsActive));
    });

    [Fact]
    public void AFullRowOfStarsOpensAChest() => Game.Play(game =>
    {
        game.Seed(player => StarFeature.Add(player, 6));
        var home = game.Home();
        var screen = home.StarScreen;
        game.Press(home.BtnHomeStars);
        game.Wait(1);
        game.Look("stars");
        game.Press(screen.BtnInfo);
        game.Wait(1);
        game.Look("stars-info");
        // Pressing the info button puts the claim button out of reach. After the ten seconds
        // skipped below it can be pressed again, without the test closing the info.
        Assert.False(game.CanPress(screen.BtnClaim));

        game.Skip(10);
        game.Wait(1);
        game.Press(screen.BtnClaim);
        game.WatchRewardShow();
        // The claim uses up the full row: the next level begins at zero of eight stars, with
        // nothing to claim.
        Assert.Equal(("2", "0/8", false), (screen.TxtLevel.Text, screen.ProgressTop.Label.Text, screen.BtnClaim.isActive));
        game.AssertAgreesWithStandIn();
    });

    [Fact]
    public void TheLeaderboardAndTheNewsAreRead() => Game.Play(game =>
    {
        game.Seed(player => player.Standing.ChangeElo(500));
        var home = game.Home();
        game.Press(home.BtnMenuLeaderBoard);
        game.UntilShown<LeaderBoardListItem>();
        game.Look("leaderboard");
        // The player's own row is recognised by its background, the only one that is not white;
        // Single fails if two rows are tinted or none is.
        var own = Assert.Single(game.Shown<LeaderBoardListItem>(), row => row.leaderBoardBg.Color != Color.White);
        Assert.Equal(("6.", CurrentUser.Nick), (own.txtCounter.Text, own.txtName.Text));
        game.Press(home.LeaderBoardScreen.BtnClose);

        // The news button is on the social page, so the menu is turned there before the press.
        home.HomeMenuFloat.setFocus(Client.Home.HomeSceneScript.SocialPage);
        game.Wait(1);
        game.Press(home.homeCenterScript.BtnSocialNews);
        game.UntilShown<NewsListItem>();
        game.Look("news");
        List<NewsListItem> rows = game.Shown<NewsListItem>();
        game.Press(rows[0].BtnMore);
        game.Wait(1);
        game.Look("news-item");
        // The row's d is the beginning of the text that the detail screen shows in full.
        Assert.StartsWith(rows[0].Record.d, home.NewsDetailScreen.txtDescription.Text, StringComparison.Ordinal);
        game.Press(home.NewsDetailScreen.BtnClose);

        // An item that the server no longer has must not show the one read before.
        rows[1].Record.id = 404;
        game.Press(rows[1].BtnMore);
        game.Wait(1);
        Assert.False(home.NewsDetailScreen.txtHeader.Node.IsActive);
        game.Press(home.NewsDetailScreen.BtnClose);
        game.Press(home.NewsScreen.BtnClose);
        Assert.True(game.CanPress(home.homeCenterScript.BtnSocialNews));
    });

    /// <summary>
    /// Names the active pieces in the fixed order of this array, not by their place on screen, so
    /// the expected strings must keep that order.
    /// </summary>
    private static string ShownPieces(ThrophyListItem row) => string.Join(", ",
        from piece in ((Image Piece, string Name)[])[
            (row.loading_bottom_null, "bottom"), (row.loading_middle_null, "middle"), (row.loading_top_null, "top"),
            (row.loading_fill_bottom, "lowest fill"), (row.loading_fill_null, "fill")]
        where piece.Piece.Node.IsActive
        select piece.Name);

    /// <summary>The shown pieces stand upright in one line, each beginning where the one below it ends.</summary>
    private static void AssertEndToEnd(IEnumerable<Image> pieces)
    {
        (float X, float Bottom, float Top)[] spans =
        [
            .. from piece in pieces
               where piece.Node.IsActive
               let low = piece.Node.LocalToWorld(piece.Node.Box.Min)
               let high = piece.Node.LocalToWorld(piece.Node.Box.Max)
               orderby low.Y
               select ((low.X + high.X) / 2, low.Y, high.Y),
        ];
        // Without any active piece there would be nothing to compare, and the slice below would
        // throw on an empty array.
        Assert.NotEmpty(spans);
        // Pairs each span with the one above it. Three spans give two pairs; a single span gives
        // none and passes.
        foreach (((float X, float Bottom, float Top) below, (float X, float Bottom, float Top) above) in spans.Zip(spans[1..]))
        {
            Assert.Equal(below.X, above.X, Tolerance);
            Assert.Equal(below.Top, above.Bottom, Tolerance);
        }
    }
}
