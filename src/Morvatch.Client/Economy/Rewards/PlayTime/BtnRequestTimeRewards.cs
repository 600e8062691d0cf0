/*
 * Puts a shortcut with an hourglass and the count badge on the home scene. A press disables the
 * button and has TimeRewardController ask for the list; the controller opens the panel, while this
 * view only listens for the same reply to enable its button again.
 */
namespace Morvatch.Client.Economy.Rewards.PlayTime;

/// <summary>The home scene's way to the play-time rewards. It rests from a press until the list arrives.</summary>
public sealed class BtnRequestTimeRewards : View
{
    public Button Button { get; private set; } = null!;

    public void pressRequest()
    {
        Button.SetAvailable(false);
        TimeRewardController.Instance?.RequestPanel();
    }

    protected override void OnCreate()
    {
        Button.AddListener(nameof(pressRequest), Node);
        SocketService.Instance.DataReceived += OnDataReceived;
    }

    protected override void OnDestroy() => SocketService.Instance.DataReceived -= OnDataReceived;

    protected override Node Build() =>
        Button = RewardLooks.Shortcut(Theme.Icon("icon_hourglass", 86)).Holding(Node.With<Budget>().At(54, 50));

    private void OnDataReceived(ReceiveBaseDM message)
    {
        // Whoever asked for the list, and whatever it holds, its arrival frees the button.
        if (message is ReceiveGetTimeRewardsDM)
            Button.SetAvailable(true);
    }
}
