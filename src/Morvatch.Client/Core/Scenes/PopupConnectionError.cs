namespace Morvatch.Client.Core.Scenes;

/// <summary>The retry after a failed attempt to get in: showing it leads straight to a fresh login scene.</summary>
public sealed class PopupConnectionError : Popup
{
    private const string StartEvent = "start_application";

    public Button BtnReconnect { get; private set; } = null!;

    public AllSound? allSound { get; private set; }

    /// <summary>Also reports the start of the game to the analytics services.</summary>
    public void initPopup(AllSound _allSound)
    {
        allSound = _allSound;
        BtnReconnect.AddListener(nameof(pressBtnReconnect), Node);
        Stage.Platform.Analytics.Progression(Milestone.Start, StartEvent);
        Stage.Platform.Analytics.Event(StartEvent);
        Globals.logAttributionEvent(StartEvent);
    }

    public void ShowPopup()
    {
        Appear();
        HoldOffPresses();
        close();
    }

    public void pressBtnReconnect() => close();

    public override void close() => Stage.Scenes.Load(SceneNames.Login);

    protected override Node Build() =>
        Theme.Dialog("TXT_CONNECTION_ERROR_TITLE",
            Node.With(new MascotSign("mascot_sad", "icon_no_connection", Palette.Bad)),
            Theme.Body("TXT_CONNECTION_ERROR_BODY"),
            BtnReconnect = Theme.Button("TXT_CONNECTION_RETRY", Tone.Yellow, 380));
}
