/*
 * Slides an explanation of the stars in and out with moves and delayed calls. ShowPopup brings the
 * panel down and schedules HidePopup, which the button can also call sooner. HidePopup sends the
 * panel back up and schedules the end of the backdrop.
 */
namespace Morvatch.Client.Social.Progression.Stars;

/// <summary>Explains the stars. It slides in from above, and out again when it is dismissed or has stood for a while.</summary>
public sealed class StarInfoPopup : View
{
    private const float SlideTime = 0.5f;
    private const float ReadingTime = 10;

    private static readonly Vector2 AboveScreen = new(0, 11);

    public Node popupBackground { get; private set; } = null!;
    public Node popup { get; private set; } = null!;
    public Button skipButton { get; private set; } = null!;

    public void ShowPopup()
    {
        // The panel is put back above the screen each time, so the slide has the same start
        // wherever the panel was left.
        popup.Position = AboveScreen;
        popupBackground.SetActive(true);
        popup.SetActive(true);
        popup.MoveTo(Vector2.Zero, SlideTime);
        CallLater(nameof(HidePopup), ReadingTime);
    }

    public void HidePopup()
    {
        popup.MoveTo(AboveScreen, SlideTime);
        // The delay equals the slide's length, so the backdrop keeps blocking input until the
        // panel is out.
        CallLater(nameof(HideBackgroundDelay), SlideTime);
    }

    /// <summary>
    /// Only the backdrop is switched off; the panel stays active, out of view above.
    /// </summary>
    public void HideBackgroundDelay() => popupBackground.SetActive(false);

    protected override void OnStart() => skipButton.AddListener(nameof(HidePopup), Node);

    protected override Node Build() => new("",
        popupBackground = Node.With<Fill>().Tinted(Palette.Ink.WithAlpha(Popup.BackdropOpacity)).FullScreen().Blocking().Hidden(),
        popup = Theme.Dialog("TXT_STARS_TITLE",
            Theme.Row(4, Theme.Icon("icon_star", 96), Theme.Icon("icon_star", 132), Theme.Icon("icon_star", 96)),
            Theme.Body("TXT_STARS_INFO"),
            skipButton = Theme.Button("TXT_OK", Tone.Blue).Tagged(BackKey.Tag)).Hidden());
}
