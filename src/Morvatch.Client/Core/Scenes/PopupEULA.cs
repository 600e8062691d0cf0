/*
 * The player can read the terms, quit the game or accept. Accepting sends a web request behind the
 * home scene's loading overlay, and only the expected reply marks the terms as accepted and closes
 * the pop-up; otherwise a failure line appears and the buttons can be tried again. initPopup has
 * to run first, because it wires the buttons and supplies the controller whose overlay is used.
 */
namespace Morvatch.Client.Core.Scenes;

/// <summary>The terms that a new player accepts, or else leaves the game.</summary>
public sealed class PopupEULA : Popup
{
    private const float AcceptTimeout = 25;
    private const string Accepted = "0";

    private BaseMonoScript homeSceneScript = null!;
    private WebCall? httpConfig;
    private Label failure = null!;

    public Button BtnRead { get; private set; } = null!;

    public Button BtnCancel { get; private set; } = null!;

    public Button BtnAccept { get; private set; } = null!;

    public AllSound? allSound { get; private set; }

    public void initPopup(BaseMonoScript _homeSceneScript, AllSound _allSound)
    {
        homeSceneScript = _homeSceneScript;
        allSound = _allSound;
        BtnRead.AddListener(nameof(pressBtnRead), Node);
        BtnCancel.AddListener(nameof(pressBtnCancel), Node);
        BtnAccept.AddListener(nameof(pressBtnAccept), Node);
    }

    public void ShowPopup() => Appear();

    public void pressBtnRead() => Stage.Platform.OpenLink(CurrentScene.Links.link_eula);

    public void pressBtnCancel() => Stage.Quit();

    public void pressBtnAccept()
    {
        // Ends an earlier attempt that is still waiting, so that only the newest one judges a
        // reply. The stopped task no longer closes the overlay; the new one shows it and closes it
        // itself.
        StopTasks();
        StartTask(SendAcceptance());
    }

    protected override Node Build() =>
        Theme.Dialog("TXT_EULA_TITLE",
            Node.With(new MascotSign("mascot_hello", "icon_scroll", Palette.Gold)),
            Theme.Body("TXT_EULA_BODY"),
            BtnRead = Theme.Button("TXT_EULA_READ", Tone.Blue, 540),
            failure = Theme.Body("TXT_EULA_FAILED").Tinted(Palette.Bad).Hidden(),
            Theme.Row(
                BtnCancel = Theme.Button("TXT_EULA_QUIT", Tone.Red),
                BtnAccept = Theme.Button("TXT_ACCEPT", Tone.Green)));

    private IEnumerable<Wait> SendAcceptance()
    {
        homeSceneScript.loadingLayer.show();
        httpConfig?.Abort();
        httpConfig = Stage.Platform.Http.Get(CurrentUser.AddressWithUid(CurrentScene.Links.link_seteula), AcceptTimeout);
        yield return Wait.For(httpConfig);

        homeSceneScript.loadingLayer.close();
        // Any text but exactly "0" counts as a failure. The line from a failed try stays up during
        // the next one and goes away only when that succeeds.
        failure.SetActive(httpConfig.Text != Accepted);
        if (httpConfig.Text == Accepted)
        {
            CurrentUser.IsEula = true;
            close();
        }
    }
}
