/*
 * Starts the real game as a separate process and judges it from outside, by its log, files,
 * screen, error output and exit code. Each test waits for the login before it ends the game, so
 * that the signal meets a program that has finished starting.
 */
using Morvatch.Client.Core;
using Morvatch.Engine.Services;

namespace Morvatch.Desktop.Tests;

public sealed class GameTests : ProgramTest
{
    [LinuxFact]
    public void The_game_logs_in_to_its_own_stand_in_shows_a_picture_and_ends_in_good_order()
    {
        ChildProcess game = StartGame(["--data", Data], Display.Variable);
        Display.FindWindow();
        WaitForLogin();
        // A blank window has hardly more than one colour, so over 20 in the middle row of the
        // screen mean a picture.
        Patience.Until(() => Display.Row(VirtualDisplay.Height / 2).Distinct().Count() > 20, "The window stayed blank.");

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        Assert.Contains("dev_id", File.ReadAllText(Path.Combine(Data, Preferences.FileName)));
    }

    [LinuxFact]
    public void Without_a_sound_card_the_game_plays_on_and_prints_nothing()
    {
        // An empty ALSA configuration defines no cards. The driver named below replaces the "null"
        // that ChildProcess sets, because a test's own variables are applied last.
        string noCards = Path.Combine(Scratch, "alsa.conf");
        File.WriteAllText(noCards, "");
        ChildProcess game = StartGame(
            ["--data", Data], Display.Variable, ("ALSOFT_DRIVERS", "alsa"), ("ALSA_CONFIG_PATH", noCards));
        WaitForLogin();

        Assert.Equal(0, game.Terminate());
        Assert.Contains("no sound device", LogText);
        Assert.Empty(game.Errors);
    }

    [LinuxFact]
    public void With_a_server_of_its_own_the_game_starts_no_stand_in()
    {
        ChildProcess server = StartGame(["--serve", "--data", Path.Combine(Scratch, "server")]);
        StartGame(["--data", Data, "--server", server.WaitForLine("http") + "/"], Display.Variable);
        WaitForLogin();

        Assert.Empty(Directory.GetFiles(Data, "*.db"));
        Assert.Equal(0, server.Terminate());
    }

    /// <summary>The player's settings file is first written when the login is answered.</summary>
    private void WaitForLogin()
    {
        Patience.Until(() => LogText.Contains(SceneNames.Login), "The login scene did not open.");
        Patience.Until(() => Directory.GetFiles(Data, "data_game_config*.json").FirstOrDefault(), () => $"No login:\n{LogText}");
    }
}
