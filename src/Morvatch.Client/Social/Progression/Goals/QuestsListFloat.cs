/*
 * Rebuilds the quest list from nothing on every reloadList, as one column of headers and rows
 * inside a scroll view. Rows keep the order in which the quests are given. Build creates the
 * column, so it must run before rows are added or removed.
 */
namespace Morvatch.Client.Social.Progression.Goals;

/// <summary>The quests under their two headers. The list is short, so all its rows are made at once.</summary>
public sealed class QuestsListFloat(float height) : View
{
    private LineLayout listParent = null!;

    public ScrollView Scroller { get; private set; } = null!;

    public void reloadList(IReadOnlyList<Quests> quests, QuestsListLayerScript owner)
    {
        RemoveAllChildren();
        if (quests.Any(quest => quest.qm == Quests.Daily))
            listParent.Node.Append(Header("TXT_QUEST_HEADER_DAILY"));

        // Null when there is no weekly quest; no row then matches it, and the weekly header is
        // left out.
        Quests? firstWeekly = quests.FirstOrDefault(quest => quest.qm == Quests.Weekly);
        foreach (Quests quest in quests)
        {
            if (quest == firstWeekly)
                listParent.Node.Append(Header("TXT_QUEST_HEADER_WEEKLY"));

            QuestsListItem row = Node.With<QuestsListItem>();
            listParent.Node.Append(row);
            row.setData(owner, quest);
            row.BtnClaim.isDragRollBack = true;
        }
    }

    /// <summary>
    /// Headers share the column with the rows, so they go too. The owner also calls this on
    /// opening, to clear an earlier visit.
    /// </summary>
    public void RemoveAllChildren() => listParent.Node.DestroyChildren();

    protected override Node Build() => Scroller = Theme.Scroll(Screen.Width, height, listParent = Theme.Column(10));

    private static Node Header(string key) =>
        Theme.Picture("ui_ribbon").Sized(480, 76).Holding(Theme.Text(key, 30).Sized(380, 48).At(0, 4));
}
