/*
 * Accepting hands over to the system's own permission request, whose answer comes back to
 * OnAnswer. Only a grant raises the static event and then closes the panel, half a second later.
 * After a refusal the panel stays open, so the player can accept again or decline, which closes it
 * without a request.
 */
namespace Morvatch.Client.Core.Scenes;

/// <summary>Explains what the microphone is for, before the system asks for it.</summary>
public sealed class NewWarningPanel : Popup
{
    private const string Permission = "android.permission.RECORD_AUDIO";
    private const float LingerSeconds = 0.5f;

    /// <summary>
    /// Being static, it keeps a handler beyond the life of any one panel, until that handler is
    /// removed.
    /// </summary>
    public static event Action? IsMicrophonePermissionGranted;

    public Button acceptButton { get; private set; } = null!;

    public Button declineButton { get; private set; } = null!;

    public void init() => Appear();

    protected override Node Build() =>
        Theme.Dialog("TXT_MICROPHONE_TITLE",
            Node.With(new MascotSign("mascot_thinking", "icon_chat", Palette.Own)),
            Theme.Body("TXT_MICROPHONE_BODY"),
            Theme.Row(
                declineButton = Theme.Button("TXT_DECLINE", Tone.Red),
                acceptButton = Theme.Button("TXT_ACCEPT", Tone.Green)));

    protected override void OnStart()
    {
        acceptButton.AddListener(nameof(AskSystem), Node);
        declineButton.AddListener(nameof(close), Node);
    }

    private void AskSystem() => Stage.Platform.Permissions.Request(Permission, OnAnswer);

    private void OnAnswer(PermissionAnswer answer)
    {
        // The switch binds tighter than the plus, so it picks only the ending that follows the
        // permission's name.
        Log.Info(Permission + answer switch
        {
            PermissionAnswer.Granted => " PermissionCallbacks_PermissionGranted",
            PermissionAnswer.Denied => " PermissionCallbacks_PermissionDenied",
            _ => " PermissionDeniedAndDontAskAgain",
        });
        if (answer != PermissionAnswer.Granted)
            return;

        IsMicrophonePermissionGranted?.Invoke();
        CallLater(nameof(close), LingerSeconds);
    }
}
