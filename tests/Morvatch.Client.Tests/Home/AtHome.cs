using Morvatch.Client.Home;
using Morvatch.Client.Home.Pages;

namespace Morvatch.Client.Tests.Home;

/// <summary>Steps that tests of the home scene share.</summary>
internal static class AtHome
{
    /// <summary>Across the middle of the pages, away from their buttons' presses.</summary>
    public static readonly Vector2 Right = new(600, 640), Left = new(150, 640);

    /// <summary>Starts a player who is past the tutorial, and puts away whatever greets them.</summary>
    public static HomeSceneScript Home(this Game game)
    {
        game.Seed(player => player.Account.GamesPlayed = 5);
        game.StartAtHome();
        game.Wait(1);
        game.ClosePopups();
        return game.Find<HomeSceneScript>();
    }

    public static void ClosePopups(this Game game) => game.Shown<Popup>().ForEach(popup => popup.close());

    /// <summary>Swipes the pages along, a page at a time, until the page with that header is in the middle.</summary>
    public static void TurnTo(this Game game, Node header)
    {
        HomeCenterScript pages = game.Find<HomeSceneScript>().homeCenterScript;
        int page = Array.IndexOf([pages.Head_Battle, pages.Head_Mission, pages.Head_Deck, pages.Head_Social], header);
        for (int swipes = 0; swipes < 4 && pages.Pager.lastCenterID != page; swipes++)
        {
            bool isOnward = page > pages.Pager.lastCenterID;
            game.Drag(isOnward ? Right : Left, isOnward ? Left : Right);
            game.Wait(1);
        }

        Assert.Equal(page, pages.Pager.lastCenterID);
    }
}
