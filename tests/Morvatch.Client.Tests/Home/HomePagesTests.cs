using Morvatch.Client.Home;

namespace Morvatch.Client.Tests.Home;

public sealed class HomePagesTests
{
    [Fact]
    public void EveryPageShows() => Game.Play(game =>
    {
        game.StartAtHome();
        game.Wait(1);
        game.Look("home-battle");
        foreach (string page in new[] { "MISSION", "DECK", "SOCIAL" })
        {
            game.Press($"TXT_HOME_PAGE_{page}");
            game.Wait(1);
            game.Look($"home-{page.ToLowerInvariant()}");
        }
    });
}
