/*
 * Asks whether to leave the game and quits if the player confirms. initPopup must run before
 * ShowPopup, as it connects both buttons.
 */
namespace Morvatch.Client.Social.Settings;

/// <summary>Asks before the game is left.</summary>
public sealed class PopupExit : Popup
{
    public Button BtnClose = null!, BtnLeave = null!;

    public void initPopup()
    {
        // Above the tutorial's overlays too, which cover every other pop-up.
        Node.SortingLayer = SortingLayers.Overlay;
        BtnClose.AddListener(nameof(ClosePopup), Node);
        BtnLeave.AddListener(nameof(LeavePopup), Node);
    }

    public void ShowPopup() => Appear();

    public void ClosePopup() => close();

    public void LeavePopup()
    {
        // The question is closed first, so it is gone even if quitting does not take effect at
        // once.
        close();
        Stage.Quit();
    }

    /// <summary>
    /// The back key's tag sits on the staying button, so that key does not leave the game.
    /// </summary>
    protected override Node Build() =>
        Theme.Dialog("TXT_EXIT_TITLE",
            Node.With(new MascotSign("mascot_sad", "icon_exit", Palette.Bad)),
            Theme.Body("TXT_EXIT_BODY"),
            Theme.Row(
                BtnClose = Theme.Button("TXT_STAY", Tone.Blue).Tagged(BackKey.Tag),
                BtnLeave = Theme.Button("TXT_LEAVE", Tone.Red)));
}
