namespace Morvatch.Client.Tests.Rewards;

/// <summary>The way back from a battle.</summary>
internal static class Homecoming
{
    /// <summary>Plays the running battle to its end and leaves its results.</summary>
    public static void FightToTheEnd(this Game game)
    {
        game.UntilScene(SceneNames.Battle, 60);
        game.Wait(1);
        new SimplePlayer(game).PlayOut();
        for (int second = 0; game.SceneName == SceneNames.Battle; second++)
        {
            Assert.InRange(second, 0, 60);
            if (game.Shown<Button>().Find(button => Continues(button) && game.CanPress(button)) is { } next)
                game.Press(next);
            game.Skip(1);
        }

        game.UntilScene(SceneNames.Home);
        game.Wait(0.5f);
    }

    private static bool Continues(Button button) =>
        button.Node.GetAllBelow<TextController>().Any(text => text.LANG_KEY is "TXT_CONTINUE" or "TXT_OK");
}
