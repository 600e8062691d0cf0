namespace Morvatch.Client.Core.Scenes;

/// <summary>
/// The base of every scene controller that talks to the server. It brings what each such scene has (camera, sound players,
/// loading overlay and connection pop-ups), handles the common messages and sends the common requests. A controller builds its
/// own tree, calls <see cref="init"/> when it starts, and passes on the messages that it does not keep to itself.
/// </summary>
public abstract partial class BaseMonoScript : View, PopupInterface
{
    private const float ServerClockStep = 1;

    private static readonly List<BaseMonoScript> Live = [];

    /// <summary>The controller of the topmost scene; none during the logo and the loading.</summary>
    public static BaseMonoScript? Current => Live.Count > 0 ? Live[^1] : null;

    /// <summary>What must stay upright when the camera turns belongs beneath its node.</summary>
    public Camera currentCamera { get; private set; } = null!;

    public SocketService socketService => SocketService.Instance;

    public AllSound allSound { get; private set; } = null!;

    public BackGroundSound backGroundSound { get; private set; } = null!;

    public LoadingLayerScript loadingLayer { get; private set; } = null!;

    public PopupVersionController popupVersionController { get; private set; } = null!;

    public PopupConnectionError popupConnectionError { get; private set; } = null!;

    /// <summary>False while the scene lies over another one, whose controller has the common messages and the clock.</summary>
    protected bool IsLowestScene => Live.Count > 0 && Live[0] == this;

    public void init()
    {
        Stage.Platform.Device.KeepAwake();
        StartTask(socketService.sendPing());
        CancelCalls(nameof(RefreshTSTime));
        CallRepeating(nameof(RefreshTSTime), ServerClockStep, ServerClockStep);
    }

    public virtual void Registration()
    {
        Live.Add(this);
        socketService.DataReceived += onReceiveData;
        Stage.Quitting += UnRegistration;
        Stage.Paused += OnPaused;
    }

    /// <summary>May run twice.</summary>
    public virtual void UnRegistration()
    {
        Live.Remove(this);
        socketService.DataReceived -= onReceiveData;
        Stage.Quitting -= UnRegistration;
        Stage.Paused -= OnPaused;
    }

    public void SceneLoad(string scene) => Stage.Scenes.Load(scene);

    /// <summary>Starts the game over from the loading scene, in another language.</summary>
    public virtual void pressLanguageItem(int ci)
    {
        loadingLayer.show();
        CLanguage.setLanguage(ci);
        Globals.loadClanCountry();
        socketService.closeSocket();

        // A server that hangs up within this frame would divert the game to the login scene, in the old language.
        socketService.DataReceived -= onReceiveData;
        SceneLoad(SceneNames.Splash);
    }

    /// <summary>The country picker's choice.</summary>
    public virtual void pressClanCountry(int ci)
    {
    }

    /// <summary>The flag picker's choice.</summary>
    public virtual void pressClanFlag(int cf)
    {
    }

    /// <summary>Redraws what the scene shows of the player.</summary>
    public virtual void refreshUserInfo()
    {
    }

    public virtual void onEnter()
    {
    }

    /// <summary>Closes the form that founds a clan, where the scene has it open; the new clan is not yet kept.</summary>
    protected virtual void CloseClanForm()
    {
    }

    public virtual void popupOnShow(string popupname)
    {
    }

    public virtual void popupOnClose(string popupname)
    {
    }

    /// <summary>Everything of the base exists by the time that the controller's own tree is built.</summary>
    protected override void OnAttach()
    {
        Node.Append(
            allSound = Node.With<AllSound>(),
            backGroundSound = Node.With<BackGroundSound>(),
            currentCamera = Node.With<Camera>(
                popupVersionController = Node.With<PopupVersionController>(),
                popupConnectionError = Node.With<PopupConnectionError>(),
                loadingLayer = Node.With<LoadingLayerScript>()));
        popupVersionController.initPopup(allSound);
        Node.Add(new BackKey(OnBackWithNothingToClose));
        base.OnAttach();
        currentCamera.Node.BringToFront();
    }

    /// <summary>
    /// Runs in every frame without a connection. The overlay keeps the text it last had: only a battle that loses its
    /// connection says that it is connecting again.
    /// </summary>
    protected internal virtual void ShowConnectionDown()
    {
        if (!loadingLayer.IsShown)
            loadingLayer.show();
    }

    /// <summary>The back key was pressed, and no screen or pop-up offers a way out.</summary>
    protected virtual void OnBackWithNothingToClose()
    {
    }

    protected override void OnCreate() => Registration();

    protected override void OnDestroy() => UnRegistration();

    private void RefreshTSTime() => CurrentScene.CurrentTime += TimeSpan.MillisecondsPerSecond;

    /// <summary>A battle goes on without a suspended player, who catches up by logging in again.</summary>
    private void OnPaused(bool isPaused)
    {
        if (Stage.Scenes.Active?.Name == SceneNames.Battle)
            socketService.disconnect();
    }
}
