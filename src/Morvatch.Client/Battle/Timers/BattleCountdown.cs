namespace Morvatch.Client.Battle.Timers;

/// <summary>Counts whole seconds down inside a turning ring, and tells the controller once when they have run out.</summary>
public abstract class BattleCountdown : View
{
    public BaseGameScript? baseGameScript;

    /// <summary>The ring's turn in degrees a frame.</summary>
    public float vely = 5;

    private bool isRetired;

    public int WaitTime { get; private set; }

    public bool IsCounting { get; private set; }

    public Image WaitSecond { get; protected set; } = null!;

    public Label TxtWaitSecond { get; protected set; } = null!;

    public virtual void init(BaseGameScript baseGameScript) => this.baseGameScript = baseGameScript;

    public abstract void showWaitSecond();

    public void hideWaitSecond()
    {
        Stop();
        ShowRing(false);
    }

    /// <summary>The match is over: stops for good, whatever a strike in flight or a late hand-over still asks for.</summary>
    public void Retire()
    {
        isRetired = true;
        hideWaitSecond();
    }

    protected void CountFrom(int seconds, bool showsRing)
    {
        if (isRetired)
            return;

        Stop();
        Show(seconds);
        ShowRing(showsRing);
        IsCounting = true;
        CallRepeating(nameof(waitSecondRefresh), 1, 1);
    }

    protected abstract void ShowRing(bool isShown);

    protected abstract void OnRanOut();

    protected virtual void OnSecond()
    {
    }

    protected override void OnFrame()
    {
        if (WaitSecond.Node.IsActive)
            WaitSecond.Node.Rotation = (WaitSecond.Node.Rotation - vely) % 360;
    }

    private void waitSecondRefresh()
    {
        Show(Math.Max(0, WaitTime - 1));
        OnSecond();
        if (WaitTime > 0)
            return;

        Stop();
        OnRanOut();
    }

    private void Show(int seconds)
    {
        WaitTime = seconds;
        TxtWaitSecond.Text = $"{seconds}";
    }

    private void Stop()
    {
        IsCounting = false;
        CancelCalls(nameof(waitSecondRefresh));
    }
}
