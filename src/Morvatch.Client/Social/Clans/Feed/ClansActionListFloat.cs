namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>
/// The feed's scroller, with the newest row at the bottom. All slots are equally tall; a taller row reaches up into spacers
/// that follow it. The feed begins with spacers below the box, so that a row is still shown while only its top is in view.
/// </summary>
public sealed class ClansActionListFloat : RecordList<ClanActionListDM, ClansActionListLayerScript, ClansActionListItem>
{
    public const float Pitch = 66;

    private const int TallestRow = 4;

    private static readonly ClanActionListDM Spacer = new() { at = (int)ClanAction.Spacer };

    private ClansActionListLayerScript clansActionListLayerScript = null!;

    /// <summary>The next page may still be asked for, which happens at most once to a load.</summary>
    public bool isReload { get; private set; }

    public static ClansActionListFloat Create(float height)
    {
        var list = Theme.List<ClansActionListFloat>(Screen.Width, height, Pitch, Sorting.BottomTop);
        list.MenuItemStartPosition.Y -= Screen.Px(TallestRow * Pitch);
        list.LastCountItems += TallestRow - UpwardMargin;
        list.MenuScreenItems += TallestRow;
        list.activeCurrentLoad = list.activeLoadItem += TallestRow;
        return list;
    }

    public static int SlotsOf(ClanActionListDM row) => (ClanAction)row.at switch
    {
        ClanAction.Battle or ClanAction.CardRequest or ClanAction.ClosedCardRequest => TallestRow,
        ClanAction.Chat => 2,
        _ => 1,
    };

    /// <summary>Lists the rows that the player may see, with their spacers.</summary>
    public void Load(IEnumerable<ClanActionListDM> feed, ClansActionListLayerScript owner, bool isFirst)
    {
        clansActionListLayerScript = owner;
        isReload = true;

        List<ClanActionListDM> slots = [.. Enumerable.Repeat(Spacer, TallestRow)];
        foreach (ClanActionListDM row in feed.Where(IsForPlayer))
        {
            slots.Add(row);
            for (int slot = 1; slot < SlotsOf(row); slot++)
                slots.Add(Spacer);
        }

        reloadList(slots, owner, isFirst);
    }

    public override void lastItemActivate()
    {
        if (!isReload || CurrentUser.ClanActionLastIndex <= 0)
            return;
        isReload = false;
        clansActionListLayerScript.sendClanMoreActionInfo();
    }

    /// <summary>An application that has not led to a membership is between the applicant and the leader.</summary>
    private static bool IsForPlayer(ClanActionListDM row) =>
        (ClanAction)row.at is not (ClanAction.Applied or ClanAction.Rejected or ClanAction.Withdrawn)
        || row.ru == CurrentUser.PlayerID
        || CurrentUser.ClanOwner == CurrentUser.PlayerID;
}
