using Morvatch.Engine.Audio;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Services.Phone;

namespace Morvatch.Engine.Services;

/// <summary>
/// All that the game asks of the machine. As made it is silent and its phone services only write to the log; a host or a test
/// replaces those that it has more for. Whoever makes it disposes of it, after the stage.
/// </summary>
public sealed class Platform : IDisposable
{
    public Platform(string dataFolder)
    {
        Files = new PrivateFiles(dataFolder);
        Preferences = new Preferences(Files);
    }

    public PrivateFiles Files { get; }

    public Preferences Preferences { get; }

    public Http Http { get; } = new();

    public IAudioOutput Audio { get; set; } = new SilentOutput();

    public IStore Store { get; set; } = new LoggedStore();

    public IRewardedVideos Videos { get; set; } = new LoggedVideos();

    public INotifications Notifications { get; set; } = new LoggedNotifications();

    public IAnalytics Analytics { get; set; } = new LoggedAnalytics();

    public IAttribution Attribution { get; set; } = new LoggedAttribution();

    public ISocial Social { get; set; } = new LoggedSocial();

    public IPermissions Permissions { get; set; } = new LoggedPermissions();

    public IDevice Device { get; set; } = new Computer();

    public IClipboard Clipboard { get; set; } = new HeldClipboard();

    /// <summary>Reached only through <see cref="OpenLink"/>, so that no link goes unchecked.</summary>
    public IBrowser Browser { private get; set; } = new LoggedBrowser();

    /// <summary>
    /// Shows a web page. Links come from the server and "open" can start anything, so all else is refused. Where no browser
    /// takes the page, the browser service itself tells the player, as a phone's does.
    /// </summary>
    public void OpenLink(string? link)
    {
        if (WebAddress.Parse(link) is { } address)
            _ = Browser.Open(address);
        else
            Log.Warning("A link was not opened: it is not an http or https address.");
    }

    public void Dispose()
    {
        Http.Dispose();
        Preferences.Dispose();
    }
}
