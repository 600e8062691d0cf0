/*
 * Plays a test video as a pop-up: a bar fills for three seconds, then the reward is earned. Show
 * puts the sheet into the active scene and starts the bar, Finish runs when the bar is full, and
 * close destroys the node, upon which OnDestroy tells the listener. The listener thus hears of the
 * opening first and of the reward only if the bar reached its end.
 */
namespace Morvatch.Client.Home.Videos;

/// <summary>Stands in for one advertisement. It says that it is a test, and earns the reward after a few seconds.</summary>
public sealed class TestVideoSheet(IRewardedVideoListener listener) : Popup, IRewardedVideo
{
    private const float Length = 3;

    private ProgressBar progress = null!;

    public Button BtnClose { get; private set; } = null!;

    public Button BtnDone { get; private set; } = null!;

    public void Show()
    {
        // A sheet plays once at most: afterwards it has a parent or is destroyed. The listener is
        // told of a refusal; nothing is thrown.
        if (Stage.Scenes.Active is not { } scene || Node.Parent is not null || IsDestroyed)
        {
            listener.HandleRewardedAdFailedToShow("The video cannot be shown now.");
            return;
        }

        scene.Root.Append(this);
        BtnClose.AddListener(nameof(close), Node);
        BtnDone.AddListener(nameof(close), Node);
        // BtnClose stays usable meanwhile, so the player can leave before the reward.
        BtnDone.SetAvailable(false);
        Appear();
        listener.HandleRewardedAdOpening();
        progress.Node.TweenValue(0, 1, Length, share => progress.Fill.FillAmount = share).Eased(Ease.Linear).Then(Finish);
    }

    public override void close() => Node.Destroy();

    /// <summary>The listener also hears of a sheet that goes with its scene.</summary>
    protected override void OnDestroy() => listener.HandleRewardedAdClosed();

    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("TXT_TEST_VIDEO_TITLE",
            Theme.Well(Dialog.InnerWidth, 280,
                Theme.Icon("icon_video", 160).Carrying(new Bob(Vector2.Zero, period: 1, swell: 0.05f))),
            Theme.Body("TXT_TEST_VIDEO_BODY"),
            progress = Theme.Bar(Dialog.InnerWidth, 36, Tone.Blue),
            BtnDone = Theme.Button("TXT_CONTINUE", Tone.Green)).Closable(out Button close);
        BtnClose = close;
        return dialog;
    }

    private void Finish()
    {
        BtnDone.SetAvailable(true);
        listener.HandleUserEarnedReward();
    }
}
