namespace Morvatch.Client.Battle.Timers;

/// <summary>The time left of a turn, whoever's it is. Both players' timers report its end, and the server decides.</summary>
public sealed class GameTurnTime : BattleCountdown
{
    /// <summary>From here down the alarm takes over from the quiet dial.</summary>
    public const int AlarmSeconds = 3;

    private Node alarm = null!;

    /// <summary>The timer of the running battle.</summary>
    public static GameTurnTime? Instance { get; private set; }

    public override void init(BaseGameScript baseGameScript)
    {
        base.init(baseGameScript);
        ShowRing(false);
        Instance = this;
    }

    /// <summary>The first turn after a reconnect has only what was left of it.</summary>
    public override void showWaitSecond()
    {
        int seconds = CurrentArena.CurrentTurnTimeLeft > 0 ? CurrentArena.CurrentTurnTimeLeft : CurrentArena.CurrentTurnTime;
        CurrentArena.CurrentTurnTimeLeft = 0;
        CountFrom(seconds, showsRing: false);
    }

    protected override void ShowRing(bool isShown) => alarm.SetActive(isShown);

    protected override void OnRanOut() => baseGameScript?.gameTimeOut(CurrentArena.CurrentTurn);

    protected override void OnSecond()
    {
        if (WaitTime > AlarmSeconds)
            return;

        ShowRing(true);
        alarm.Scaled(1.45f).ScaleTo(1, 0.5f);
        if (baseGameScript?.getCurrentTurn() == Side.Local)
            Node.GetAbove<BaseMonoScript>()?.allSound.playSoundEffect("countdown_tick");
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override Node Build() =>
        new Node("Timer",
            Node.With<TxtGameTurnTime>(),
            alarm = new Node("Alarm",
                Theme.Glow(190, Palette.Rival),
                Theme.Icon("timer_face", 104),
                WaitSecond = Theme.Icon("timer_alarm", 104),
                TxtWaitSecond = Theme.Value(46)).Hidden())
        { SortingLayer = SortingLayers.Hud }.At(0, 456).InOrder(5);
}
