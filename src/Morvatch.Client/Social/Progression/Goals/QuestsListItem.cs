/*
 * Fills the shared goal row with a daily or weekly quest and adds a footer with its kind and a
 * countdown. BuildFooter creates those parts, and ShowRecord fills them after the shared ones.
 */
namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>A quest, with its kind and the time that is left for it.</summary>
public sealed class QuestsListItem : GoalRow<Quests, QuestsListLayerScript>
{
    private Label kind = null!;

    public Node TimeObject { get; private set; } = null!;
    public Countdown Time { get; private set; } = null!;

    /// <summary>
    /// Daily and weekly quests use the same numbers, so the claim needs the mode as well as the id.
    /// </summary>
    protected override void SendClaim() => Owner.pressClaim(Record.i, Record.qm);

    protected override void ShowRecord()
    {
        bool isWeekly = Record.qm == Quests.Weekly;
        string description = Globals.getQuestDesc(Record.i, Record.c, Record.qm);
        ShowTask(GoalIcons.Of(Record), Globals.getQuestName(Record.i, Record.qm), description, Record.g, Record.e);
        ShowProgress(Record.m, Record.c, Record.l, isWeekly ? WeeklyBackground : DailyBackground);
        kind.Showing(isWeekly ? "TXT_QUEST_TAG_WEEKLY" : "TXT_QUEST_TAG_DAILY");
        // A quest that can be claimed has no more need of its kind or its time, so the whole
        // footer is hidden.
        kind.Node.SetActive(!Record.l);
        TimeObject.SetActive(!Record.l);
        Time.Run(Record.ed);
    }

    protected override LineLayout BuildFooter() => Theme.Row(14,
        kind = Theme.Note(20),
        TimeObject = Theme.Row(6, Theme.Icon("icon_clock", 30), Time = Theme.Countdown(20)));
}
