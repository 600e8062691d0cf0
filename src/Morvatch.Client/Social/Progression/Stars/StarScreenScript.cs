/*
 * Shows how far the player's stars have come towards the next chest and lets a full bar be
 * claimed. initLayer stores the home controller and connects the buttons, so it has to run before
 * any press or close. show turns the page on, and refresh copies the figures from CurrentUser. The
 * screen keeps no figures of its own, so refresh is needed again whenever they change.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Progression.Stars;

/// <summary>Shows the stars collected towards the next chest, and claims it.</summary>
public sealed class StarScreenScript : ScreenView
{
    private HomeSceneScript homeSceneScript = null!;

    public Label TxtEndDate { get; private set; } = null!;
    public Label TxtLevel { get; private set; } = null!;
    public ProgressBar ProgressTop { get; private set; } = null!;
    public Button BtnClaim { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnInfo { get; private set; } = null!;
    public StarInfoPopup popupInfo { get; private set; } = null!;

    /// <summary>
    /// Full means equal, not at least: with 10 stars needed, 9 is not full and 10 is. The claim
    /// therefore relies on a count that stops at the level's number.
    /// </summary>
    private static bool IsFull => CurrentUser.StarCount == CurrentUser.StarLevelCount;

    public void initLayer(HomeSceneScript home)
    {
        homeSceneScript = home;
        BtnClose.AddListener(nameof(pressClose), Node);
        BtnClaim.AddListener(nameof(pressBtnClaim), Node);
        BtnInfo.AddListener(nameof(PressInfoButton), Node);
    }

    public void show()
    {
        SetActive(true);
        refresh();
    }

    public void refresh()
    {
        ProgressTop.Show(CurrentUser.StarCount, CurrentUser.StarLevelCount);
        TxtLevel.Text = $"{CurrentUser.StarLevel}";
        TxtEndDate.Text = Globals.FormatTimeFull(CurrentUser.StarEnddate);
        BtnClaim.SetAvailable(IsFull);
    }

    public void pressBtnClaim()
    {
        // The press is judged by the present figures rather than those of the last refresh, so
        // nothing is sent once the count has moved on, even if the button still looks ready.
        if (IsFull)
            homeSceneScript.sendClaimStars();
    }

    public void PressInfoButton() => popupInfo.ShowPopup();

    public void pressClose() => Close();

    /// <summary>
    /// The home controller takes the screen down; this class never switches itself off.
    /// </summary>
    public void Close() => homeSceneScript.closeStarScreen();

    protected override Node Build()
    {
        Node page = Theme.Page("TXT_STARS_TITLE", out Button back,
            Theme.Glow(760, Palette.Gold.WithAlpha(0.3f)).At(0, 170),
            Theme.Rays(680, Palette.Gold.WithAlpha(0.4f)).At(0, 170),
            Theme.Icon("n_chest1", 440).At(0, 170).Carrying(new Bob(Screen.Px(0, 8), period: 2.6f)),
            ParticleEmitter.Of("sparkles").At(0, 170).Scaled(2),
            Theme.Pill(400, 60, Palette.Ink.WithAlpha(0.6f), Theme.Row(10,
                Theme.Icon("icon_clock", 40),
                Theme.Caption("TXT_STARS_ENDS_IN", 24).Within(190),
                TxtEndDate = Theme.Value(26))).At(0, 456),
            Theme.Panel(Theme.ContentWidth, 290,
                Theme.Body("TXT_STARS_HINT", 600).At(0, 74),
                ProgressTop = Theme.Bar(500, 60, Tone.Yellow).At(50, -46),
                Theme.Icon("icon_star", 150).At(-232, -40).Holding(TxtLevel = Theme.Value(48).At(0, -6))).At(0, -260),
            BtnClaim = Theme.Button("TXT_CLAIM", Tone.Green, 360, 116).At(0, -510));
        // The close button is made by the page and only handed out here, and initLayer later gives
        // it its listener, so Build must have run by then.
        BtnClose = back;
        return page.Holding(
            BtnInfo = Theme.IconButton("icon_info", Tone.Blue).At(298, 582),
            popupInfo = Node.With<StarInfoPopup>());
    }
}
