/*
 * Callers only switch the node on or off; the enable and disable hooks do the rest. Being shown
 * subscribes to the socket's messages and restarts the fade, and being hidden drops that
 * subscription, so the overlay listens only while it is up. Besides a caller's own close, the
 * message of a successful connection takes it down.
 */
namespace Morvatch.Client.Core.Scenes;

/// <summary>Takes every press while the game waits for the server. It starts hidden and has no time-out.</summary>
public sealed class LoadingLayerScript : View
{
    /// <summary>Most replies come sooner than this, and should not make the screen flicker.</summary>
    private const float FadeDelay = 0.15f;
    private const float FadeTime = 0.3f;
    private const float BackdropOpacity = 0.8f;

    public Label LoadingText { get; private set; } = null!;

    public bool IsShown => Node.IsSwitchedOn;

    public void show() => SetActive(true);

    public void close() => SetActive(false);

    public void setLoading() => LoadingText.Showing("TXT_LOADING");

    public void setConnecting() => LoadingText.Showing("TXT_LOGIN_CONNECT");

    protected override Node Build()
    {
        Node.FullScreen().Blocking().Hidden().SortingLayer = SortingLayers.Overlay;
        return Node.With<Fill>().Tinted(Palette.Ink.WithAlpha(BackdropOpacity)).FullScreen().Holding(
            Theme.Spinner(200).At(0, 60),
            Theme.Icon("mascot_head", 100).At(0, 60),
            LoadingText = Theme.Text("TXT_LOADING", 36).Within(Theme.ContentWidth).At(0, -90));
    }

    protected override void OnEnable()
    {
        SocketService.Instance.DataReceived += OnDataReceived;
        // An earlier showing may have been closed in mid-fade, so its tween is stopped and the
        // opacity goes back to 0. The overlay is then fully visible 0.15 + 0.3 = 0.45 seconds
        // after it was switched on.
        Node.StopTweens();
        Node.Opacity = 0;
        Node.FadeTo(1, FadeTime).After(FadeDelay);
    }

    protected override void OnDisable() => SocketService.Instance.DataReceived -= OnDataReceived;

    private void OnDataReceived(ReceiveBaseDM data)
    {
        if (data.c == Globals.COMMAND_SUCCESS_CONNECT)
            close();
    }
}
