/*
 * Brings a running game to the clan screens and works them for the tests. StartInClans seeds the
 * player before the home scene opens, then hands over to OpenClans, which clears pop-ups, turns to
 * the social page and taps its way in. The steps that follow go through Tap, so the server's
 * answer is in before the next look at the screen.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Social.Clans;
using Morvatch.Client.Social.Clans.Details;
using Morvatch.Client.Social.Clans.Feed;
using Morvatch.Client.Social.Clans.Listing;
using Morvatch.Client.Tests.Home;

namespace Morvatch.Client.Tests.Clans;

/// <summary>Steps that tests of the clan screens share.</summary>
internal static class InClans
{
    public static ClansScreenScript StartInClans(this Game game, string nick, int elo)
    {
        game.Seed(player =>
        {
            player.Account.Nick = nick;
            // ChangeElo is given a difference, not a target: from 120 to an elo of 500 it is
            // passed 380.
            player.Standing.ChangeElo(elo - player.Standing.Elo);
            player.Cards.Grant(1, copies: 3 - player.Cards[1].ca);
        });
        game.Home();
        return game.OpenClans();
    }

    public static ClansScreenScript OpenClans(this Game game)
    {
        game.Wait(1);
        game.ClosePopups();
        HomeSceneScript home = game.Find<HomeSceneScript>();
        game.TurnTo(home.homeCenterScript.Head_Social);
        game.Tap(home.homeCenterScript.BtnSocialClan);
        return home.ClanScreen;
    }

    /// <summary>Presses, and waits for what the server says and for a pop-up to come to rest.</summary>
    public static void Tap(this Game game, Node control)
    {
        game.Press(control);
        game.CatchUp();
        game.Wait(0.25f);
    }

    public static PopupClanDetails OpenClan(this Game game, string name)
    {
        // Single throws unless exactly one row in view bears the name, so the clan must be listed
        // first.
        game.Tap(game.Shown<ClansListItem>().Single(row => row.Record.n == name).BtnBg);
        return game.Find<PopupClanDetails>();
    }

    public static ClansActionListLayerScript Feed(this Game game) => game.Find<ClansActionListLayerScript>();

    /// <summary>The newest row of a kind that is in view.</summary>
    public static ClansActionListItem Row(this Game game, ClanAction kind)
    {
        game.CatchUp();
        // First throws when no such row is in view.
        return game.Shown<ClansActionListItem>().First(row => row.Record.at == (int)kind);
    }

    public static void Say(this Game game, string text)
    {
        game.Type(game.Feed().MessageText, text);
        game.Tap(game.Feed().BtnClanMessage);
    }
}
