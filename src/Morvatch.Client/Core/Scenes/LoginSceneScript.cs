namespace Morvatch.Client.Core.Scenes;

/// <summary>The login scene. It makes one attempt to get in and says how that is going; a failure loads it anew.</summary>
public sealed class LoginSceneScript : BaseMonoScript
{
    private const float LoginDelay = 0.1f;
    private const float SequenceDelay = 0.05f;

    private Animator animator = null!;
    private Label status = null!;
    private Image spinner = null!;

    public void onPressBtnLogin() => CallLater(nameof(getConfigDataInvoke), SequenceDelay);

    /// <summary>The watchdog may come first, and then the scene's own start must not make a second attempt.</summary>
    public override void getConfigDataInvoke()
    {
        CancelCalls(nameof(onPressBtnLogin));
        CancelCalls(nameof(getConfigDataInvoke));
        base.getConfigDataInvoke();
    }

    public override void onReceiveData(ReceiveBaseDM data)
    {
        switch (data)
        {
            case ReceiveDisconnect:
                popupConnectionError.ShowPopup();
                return;
            // The scene's own status line says that the server refused: left as it was, it would go on saying that the game
            // is connecting, for good.
            case ReceiveAuthDM { err: not 0 }:
                status.Showing("TXT_LOGIN_REFUSED");
                spinner.SetActive(false);
                break;
            case ReceiveAuthDM:
                status.Showing("TXT_LOADING");
                break;
        }

        base.onReceiveData(data);
    }

    public void onPressBtnSad() => animator.Play("Sad");

    public void onPressBtnAngry() => animator.Play("Angry");

    public void onPressCelebrate() => animator.Play("Celebrate");

    protected override Node Build()
    {
        ButtonController mascot = Theme.Pressable(150, 150, animator = Animator.Of("mascot").Scaled(0.45f));
        mascot.AddListener(nameof(onPressCelebrate), Node);
        return new Node("",
            Node.With<TitleArt>(),
            Theme.Panel(620, 112,
                mascot.At(-212, 14),
                status = Theme.Text("TXT_LOGIN_CONNECT", 30).Sized(320, 88).At(50, 0),
                spinner = Theme.Spinner(56).At(252, 0)).At(0, -500),
            Theme.Note(20, $"v{Globals.getVersion()}").Tinted(Palette.Muted).At(0, -606));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Stage.Platform.Attribution.Start(ClientSettings.Current.AttributionToken);
        Globals.logAttributionEvent("start_up");
        Stage.Platform.Analytics.Initialize();
    }

    protected override void OnStart()
    {
        init();
        popupConnectionError.initPopup(allSound);
        CallLater(nameof(onPressBtnLogin), LoginDelay);
    }

    /// <summary>The scene's own status line says so, and needs no overlay.</summary>
    protected internal override void ShowConnectionDown()
    {
    }
}
