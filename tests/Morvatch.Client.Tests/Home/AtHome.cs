using Morvatch.Client.Home;

namespace Morvatch.Client.Tests.Home;

/// <summary>Steps that tests of the home scene share.</summary>
internal static class AtHome
{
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

    public static void TurnTo(this Game game, Tab header)
    {
        game.Press(header);
        game.Wait(1);
    }
}
