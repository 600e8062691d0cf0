/*
 * Counts down from waitEndgameTime through the base class and calls gameTimeWin on the controller
 * at zero. The notice appears when showWaitSecond starts the count; running out only stops the
 * count, so hideWaitSecond or Retire is what takes the notice down.
 */
namespace Morvatch.Client.Battle.Timers;

/// <summary>Runs while a silent rival keeps a reported strike unanswered. At its end the win is claimed.</summary>
public sealed class GameEndTime : BattleCountdown
{
    private Node notice = null!;

    public override void showWaitSecond() => CountFrom(CurrentArena.waitEndgameTime, showsRing: true);

    /// <summary>
    /// The spinner and the number are children of the notice, so this one switch covers them too.
    /// </summary>
    protected override void ShowRing(bool isShown) => notice.SetActive(isShown);

    protected override void OnRanOut() => baseGameScript?.gameTimeWin();

    protected override void OnAttach()
    {
        Node.Hidden().InOrder(5).SortingLayer = SortingLayers.Hud;
        base.OnAttach();
    }

    protected override Node Build() =>
        notice = Theme.Panel(560, 180,
            Theme.Icon("timer_face", 120).At(-190, 4),
            WaitSecond = Theme.Icon("ui_spinner", 120).At(-190, 4),
            TxtWaitSecond = Theme.Value(36).Within(58).At(-190, 4),
            Theme.Text("TXT_BATTLE_RIVAL_SILENT", 32).Left().Within(370).At(-114, 40),
            Theme.Body("TXT_BATTLE_RIVAL_SILENT_DESC", size: 24).Left().Sized(370, 68).At(-114, -20)).Hidden();
}
