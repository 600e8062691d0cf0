/*
 * Polls the running GameTurnTime each frame and redraws only when its whole seconds change, while
 * the opacity follows whether it is counting. Without a running timer the dial keeps its last
 * look.
 */
namespace Morvatch.Client.Battle.Timers;

/// <summary>The dial that shows a turn's seconds until the alarm takes over. A player's first games are spared it.</summary>
public sealed class TxtGameTurnTime : View
{
    private const int GamesWithoutDial = 1;
    private const int HurrySeconds = 8;
    private const float StoppedOpacity = 0.55f;

    private Node dial = null!;
    private Image arc = null!;
    private int shownSeconds;

    public Label _txt { get; private set; } = null!;

    protected override void OnCreate() => SetActive(CurrentUser.totalGameCount > GamesWithoutDial);

    protected override void OnFrame()
    {
        if (GameTurnTime.Instance is not { } timer)
            return;

        dial.Opacity = timer.IsCounting ? 1 : StoppedOpacity;
        if (timer.WaitTime != shownSeconds)
            Show(timer.WaitTime);
    }

    protected override Node Build() =>
        dial = Theme.Box(88, 88,
            Theme.Icon("timer_face", 88),
            arc = Node.With(new Image { Sprite = Theme.Sprite("timer_arc"), FillFrom = FillFrom.Noon }).Sized(88),
            _txt = Theme.Value(30).Within(50)).Hidden();

    private void Show(int seconds)
    {
        shownSeconds = seconds;
        // With AlarmSeconds at 3, the dial shows at 4 and is gone at 3.
        dial.SetActive(seconds > GameTurnTime.AlarmSeconds);
        _txt.Text = dial.IsSwitchedOn ? $"{seconds}" : "";
        arc.Color = seconds > HurrySeconds ? Palette.Good : Palette.Gold;
        // A new turn can begin while the last slide still runs, and both would set FillAmount.
        arc.Node.StopTweens();
        // 15 seconds of a 30-second turn fill half; the larger divisor keeps the share from
        // passing 1.
        arc.Node.TweenValue(arc.FillAmount, (float)seconds / Math.Max(seconds, CurrentArena.CurrentTurnTime), 0.4f,
            share => arc.FillAmount = share);
    }
}
