/*
 * Asks the player to confirm leaving. initPopup has to come before ShowPopup, as it supplies the
 * sounds and the controller and wires both buttons. Staying only closes the dialog; leaving closes
 * it and hands the decision to the controller.
 */
namespace Morvatch.Client.Battle.Dialogs;

/// <summary>Asks before a running match is given up.</summary>
public sealed class PopupLeave : Popup
{
    private BaseGameScript baseGame = null!;
    private AllSound allSound = null!;

    public Button BtnClose { get; private set; } = null!;

    public Button BtnLeave { get; private set; } = null!;

    public void initPopup(BaseGameScript baseGame, AllSound allSound)
    {
        this.baseGame = baseGame;
        this.allSound = allSound;
        BtnClose.AddListener(nameof(close), Node);
        BtnLeave.AddListener(nameof(LeavePopup), Node);
    }

    public void ShowPopup()
    {
        allSound.playSoundEffect("popup_open");
        Appear();
    }

    /// <summary>
    /// Only reports the choice: the controller's pressPopupLeaveOnLeave does nothing unless
    /// overridden, so giving up the match is up to the running controller.
    /// </summary>
    public void LeavePopup()
    {
        close();
        baseGame.pressPopupLeaveOnLeave();
    }

    protected override Node Build() =>
        Theme.Dialog("TXT_LEAVE_TITLE",
            Node.With(new MascotSign("mascot_sad", "icon_exit", Palette.Bad)),
            Theme.Body("TXT_LEAVE_BODY", 440),
            Theme.Row(
                BtnClose = Theme.Button("TXT_STAY", Tone.Blue).Tagged(BackKey.Tag),
                BtnLeave = Theme.Button("TXT_LEAVE", Tone.Red)));
}
