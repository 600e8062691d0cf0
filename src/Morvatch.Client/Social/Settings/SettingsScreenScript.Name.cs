namespace Morvatch.Client.Social.Settings;

// Changing the player's name. The field takes the label's place while it is typed in.
public sealed partial class SettingsScreenScript
{
    private const float RenameTimeout = 2;
    private const string Renamed = "0";

    private WebCall? httpConfig;
    private bool _userNameChanged;

    /// <summary>The screen has closed after a new name was sent from it, whatever the answer.</summary>
    public static event Action? UsernameChanged;

    public void refreshUserName() => userName.Text = CurrentUser.Nick;

    public void refreshErrorCode(string code)
    {
        if (code == Renamed)
            message.Text = "";
        else if (code is "1" or "2" or "3" or "4")
            message.Text = CLanguage.gLT("TXT_SETTING_M" + code);
    }

    public void pressBtnChangeUser()
    {
        message.Text = FocusText.Text = "";
        ShowNameField(true);
        FocusText.Focus();
        homeSceneScript.TutorialStateChangeUser.SetActive(false);
    }

    public void onEndMessage(string? text)
    {
        ShowNameField(false);
        if (string.IsNullOrEmpty(text))
        {
            FocusText.Text = CurrentUser.Nick;
            return;
        }

        homeSceneScript.sendChangeName(text);
        _userNameChanged = true;
    }

    /// <summary>Renames through the web service instead of the connection.</summary>
    public IEnumerable<Wait> updateUserInfo(string uid, string nick)
    {
        string key = ClientSettings.Current.SignatureKey;
        string query = WebAddress.Query(("uid", uid), ("nick", nick), ("h", Globals.Md5Sum(key + uid + nick + key)));

        homeSceneScript.loadingLayer.show();
        httpConfig?.Abort();
        WebCall call = httpConfig = Stage.Platform.Http.Get(CurrentScene.Links.link_change_user_info + query, RenameTimeout);
        yield return Wait.For(call);
        if (call.IsAborted)
            yield break;

        homeSceneScript.loadingLayer.close();
        if (call.Text == Renamed)
            CurrentUser.Nick = nick;
        refreshUserName();
        homeSceneScript.refreshUserInfo();
        refreshErrorCode(call.Text);
    }

    protected override void OnEnable()
    {
        _userNameChanged = false;
        SocketService.Instance.DataReceived += OnDataReceived;
    }

    protected override void OnDisable()
    {
        SocketService.Instance.DataReceived -= OnDataReceived;
        if (_userNameChanged)
            Guard.Run(UsernameChanged);
    }

    protected override void OnDestroy() => FocusText.EditEnded -= onEndMessage;

    /// <summary>
    /// The home controller subscribed earlier, so an accepted name is already the player's, and a refused one leaves the
    /// old name on the label.
    /// </summary>
    private void OnDataReceived(ReceiveBaseDM data)
    {
        if (data is ReceiveChangeNameDM)
            refreshUserName();
    }

    /// <summary>As a rule the press has ended the edit already, by taking the focus from the field.</summary>
    private void ConfirmName()
    {
        if (FocusText.IsRunning)
            FocusText.Submit();
    }

    private void ShowNameField(bool isEditing)
    {
        ShowSwitch(FocusText, userName, isEditing);
        ShowSwitch(BtnConfirmName, BtnChangeUser, isEditing);
    }
}
