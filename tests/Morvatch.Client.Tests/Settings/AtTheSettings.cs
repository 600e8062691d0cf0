/*
 * Opens the settings, records the pages the game asks a browser for, and fetches such a page so
 * that a test can read its text.
 */
using Morvatch.Client.Social.Settings;
using Morvatch.Client.Tests.Home;

namespace Morvatch.Client.Tests.Settings;

/// <summary>Steps that the stories of the settings share.</summary>
internal static class AtTheSettings
{
    public static SettingsScreenScript OpenSettings(this Game game)
    {
        game.Press(game.Home().BtnSettings);
        game.Wait(0.5f);
        return game.Find<SettingsScreenScript>();
    }

    /// <summary>The pages that the game opens from now on.</summary>
    public static List<Uri> WatchBrowser(this Game game)
    {
        var browser = new Browser();
        // Links opened before this call are not recorded; the returned list is live and grows with
        // each later one.
        game.Stage.Platform.Browser = browser;
        return browser.Opened;
    }

    /// <summary>
    /// Steps the game until the call is done, as the answer arrives while it runs.
    /// </summary>
    public static string Read(this Game game, Uri page)
    {
        WebCall call = game.Stage.Platform.Http.Get(page.AbsoluteUri, timeout: 20);
        game.Until(() => call.IsDone);
        return call.Text;
    }

    private sealed class Browser : IBrowser
    {
        public List<Uri> Opened { get; } = [];

        public Task<bool> Open(Uri address)
        {
            Opened.Add(address);
            return Task.FromResult(true);
        }
    }
}
