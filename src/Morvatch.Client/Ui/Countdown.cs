namespace Morvatch.Client.Ui;

/// <summary>Keeps the label on its node at the time left until a moment on the server's clock, second by second.</summary>
public sealed class Countdown : Component
{
    private Func<long> end = () => 0;
    private Func<long, string> format = Globals.FormatTime;

    public Label Label => Node.Require<Label>();

    /// <param name="endTime">In milliseconds since the epoch.</param>
    /// <param name="format">Words the milliseconds left; hours, minutes and seconds unless given.</param>
    public void Run(long endTime, Func<long, string>? format = null) => Run(() => endTime, format);

    /// <summary>For an end that may move: it is asked for at each redraw.</summary>
    public void Run(Func<long> endTime, Func<long, string>? format = null)
    {
        end = endTime;
        this.format = format ?? Globals.FormatTime;
        refreshTime();
    }

    public void Stop() => CancelCalls(nameof(refreshTime));

    protected override void OnEnable()
    {
        if (IsCallPending(nameof(refreshTime)))
            refreshTime();
    }

    /// <summary>Out of sight only the beat goes on; the text catches up when it shows again.</summary>
    private void refreshTime()
    {
        Stop();
        CallLater(nameof(refreshTime), 1);
        if (IsRunning)
            Label.Text = format(Math.Max(0, end() - CurrentScene.CurrentTime));
    }
}
