namespace Morvatch.Client.Social.Settings;

/// <summary>A form that posts a message to the support team, with what they need to know of the player and the device.</summary>
public sealed class SupportScreenScript : Popup
{
    private const float Timeout = 25;
    private const int LongestMessage = 1000;
    private const string Stored = "1";

    /// <summary>The service takes these four characters, not a line break.</summary>
    private const string Separator = @"\r\n";

    public Button BtnClose = null!, BtnSend = null!;
    public TextField Email = null!, Message = null!;
    public Label Mdesc = null!;

    private WebCall? httpConfig;
    private BaseMonoScript baseMonoScript = null!;

    public void init(BaseMonoScript scene)
    {
        baseMonoScript = scene;
        Message.LongestText = LongestMessage;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnSend.AddListener(nameof(pressBtnSend), Node);
    }

    /// <summary>Opens as it was left, the last send's status still under the message.</summary>
    public void Show() => Appear();

    public void pressBtnClose() => close();

    /// <summary>
    /// The inputs are checked before anything is posted: a letter that the form then called unsendable would reach the team
    /// all the same, and again once the player had mended it. The task is the scene's, so that it goes on if the form is
    /// closed.
    /// </summary>
    public void pressBtnSend()
    {
        if (Email.Text.LastIndexOf('@') < 1)
            ShowStatus("TXT_POPUP_SUPPORT_M1", Palette.Bad);
        else if (string.IsNullOrEmpty(Message.Text))
            ShowStatus("TXT_POPUP_SUPPORT_M4", Palette.Bad);
        else
            baseMonoScript.StartTask(sendSupportMessage());
    }

    protected override Node Build() =>
        Theme.Dialog("TXT_SETTING_SUPPORT",
            Theme.Row(Theme.Icon("mascot_hello", 170), Theme.Body("TXT_POPUP_SUPPORT_DESC", 380, 26).Left()),
            Email = Theme.Field("TXT_POPUP_SUPPORT_EMAIL", Dialog.InnerWidth),
            Message = Theme.Field("TXT_POPUP_SUPPORT_MESSAGE", Dialog.InnerWidth, 280),
            Mdesc = Theme.Note(24).Sized(Dialog.InnerWidth, 60),
            BtnSend = Theme.Button("TXT_SEND", Tone.Yellow, 340)).Closable(out BtnClose);

    private IEnumerable<Wait> sendSupportMessage()
    {
        // A send that fails says nothing, and must not leave an earlier send's word standing: a "sent" above a letter that
        // never went, or an address called wrong after it was mended.
        Mdesc.Text = "";
        baseMonoScript.loadingLayer.show();
        httpConfig?.Abort();
        WebCall call = httpConfig = Stage.Platform.Http.PostForm(CurrentScene.Links.link_support, Timeout,
            ("name", CurrentUser.Nick),
            ("mail", Email.Text),
            ("desc", Describe()),
            ("port", Globals.getPlatformCode() == 0 ? "Android" : "IOS"));
        yield return Wait.For(call);
        if (call.IsAborted)
            yield break;

        baseMonoScript.loadingLayer.close();
        if (!call.IsSuccess)
            yield break;

        // A letter that the service did not store stays in the form, to be sent again.
        if (call.Text == Stored)
        {
            Email.Text = Message.Text = "";
            ShowStatus("TXT_POPUP_SUPPORT_M2", Palette.Good);
        }
        else
        {
            ShowStatus("TXT_POPUP_SUPPORT_M3", Palette.Bad);
        }
    }

    private string Describe()
    {
        int file = Globals.getFileVersionCode();
        int control = Globals.getControlVersionCode();
        int match = Globals.getMatchVersionCode();
        Vector2 screen = Stage.Platform.Device.SafeAreaSize;
        return string.Join(Separator,
            Stage.Platform.Device.Model,
            FormattableString.Invariant($"F vers:{file} C Vers:{control} M Vers:{match}"),
            FormattableString.Invariant($"Screen Size:{screen.X}X{screen.Y}"),
            "User Nick:" + CurrentUser.Nick,
            "User ID:" + CurrentUser.PlayerID,
            "",
            Message.Text);
    }

    private void ShowStatus(string key, Color color) => (Mdesc.Text, Mdesc.Color) = (CLanguage.gLT(key), color);
}
