/*
 * Sends a header and a text as news to the player's clan, and reports on the bottom line how the
 * sending went. pressBtnSend hands both to baseMonoScript and takes the Send button away;
 * refreshSuccessSaveMessage brings it back with the reply. initPopup must run after Build, whose
 * buttons it wires, and before a send or a close, which need baseMonoScript.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Clans.Forms;

/// <summary>The leader's form for news to the clan. What was typed stays until the server has taken it.</summary>
public sealed class PopupClanNewsMessage : Popup
{
    private HomeSceneScript baseMonoScript = null!;

    /// <summary>The news' header.</summary>
    public TextField TxtClanName { get; private set; } = null!;

    /// <summary>The news' text.</summary>
    public TextField TxtClanDesc { get; private set; } = null!;

    public Label bottomMess { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnSend { get; private set; } = null!;

    public void initPopup(HomeSceneScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        BtnClose.AddListener(nameof(close), Node);
        BtnSend.AddListener(nameof(pressBtnSend), Node);
    }

    public void ShowPopup()
    {
        // Clears the last verdict only. BtnSend is left alone, so a form reopened while a reply is
        // pending still cannot send twice.
        bottomMess.Text = "";
        Appear();
    }

    public void pressBtnSend()
    {
        // Both texts are required: with either one empty, nothing is sent and the button stays.
        if (TxtClanName.Text.Length == 0 || TxtClanDesc.Text.Length == 0)
            return;
        baseMonoScript.sendClanMessageNews(CurrentUser.ClanID, TxtClanName.Text, TxtClanDesc.Text);
        BtnSend.SetActive(false);
        Report("TXT_POPUP_CLAM_MESSAGE_SENDING", Palette.Soft);
    }

    /// <param name="code">The reply's error; 0 for none.</param>
    public void refreshSuccessSaveMessage(int code)
    {
        // Stands before the check of the code, because the player must be able to send again after
        // a refusal as well as after a success.
        BtnSend.SetActive(true);

        // A refusal keeps what was typed, which clearing would lose with no way back; only a success empties the fields.
        if (code != 0)
        {
            Report("TXT_POPUP_CLAM_MESSAGE_ERROR", Palette.Bad);
            return;
        }

        Report("TXT_POPUP_CLAM_MESSAGE_SENDED", Palette.Good);
        TxtClanName.Text = TxtClanDesc.Text = "";
    }

    public override void close()
    {
        baseMonoScript.SendOwnClanInfo();
        base.close();
    }

    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("TXT_POPUP_CLAM_MESSAGE_TITLE",
            Theme.Row(16, Theme.Icon("icon_news", 88), Theme.Body("TXT_POPUP_CLAM_MESSAGE_DESC", 460, 25).Left()),
            TxtClanName = Theme.Field("TXT_POPUP_CLAM_MESSAGE_HEADER", Dialog.InnerWidth),
            TxtClanDesc = Theme.Field("TXT_POPUP_CLAM_MESSAGE_TEXT", Dialog.InnerWidth, 260),
            Theme.Box(Dialog.InnerWidth, 150,
                bottomMess = Theme.Note(24).Sized(Dialog.InnerWidth, 56).At(0, 58),
                BtnSend = Theme.Button("TXT_SEND", Tone.Green, 340).At(0, -28))).Closable(out Button close);
        BtnClose = close;
        // The limits can be set only here, as the fields are created while the dialog's arguments
        // are evaluated.
        TxtClanName.LongestText = ClanTextLimit.NewsHeader;
        TxtClanDesc.LongestText = ClanTextLimit.News;
        return dialog;
    }

    private void Report(string key, Color color) => bottomMess.Tinted(color).Text = CLanguage.gLT(key);
}
