/*
 * Stores a clan's feed as numbered documents and pushes each new or changed row to the readers who
 * are online. Post and Change are the two ways in: both save the effect on the clan's list of open
 * rows before Tell sends the row out. The clan holds only the last number and the open ids, so the
 * numbers alone decide which rows are kept and how they are paged.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>A clan's feed within one transaction. Each change goes out to each of its readers as one message.</summary>
public sealed class ClanFeed(World world, Clan clan)
{
    private const int PageLength = 40;
    private const int RowsKept = 5000;

    /// <summary>
    /// A copy, so that callers may change rows, and thereby shorten the clan's list, while they
    /// loop over it.
    /// </summary>
    internal IEnumerable<FeedRow> OpenRows => [.. clan.OpenRows.Select(Find).OfType<FeedRow>()];

    /// <summary>
    /// With 5003 rows posted this is 4; until the limit is passed it stays 1.
    /// </summary>
    private int FirstRow => Math.Max(1, clan.LastRow - RowsKept + 1);

    public FeedRow Post(FeedRow row)
    {
        row.Id = ++clan.LastRow;
        row.Time = world.Now;
        world.Documents.Put(KeyOf(row.Id), row);
        if (row.IsOpen)
            clan.OpenRows.Add(row.Id);
        // Each post drops at most the one row that falls out of the window: posting row 5003
        // forgets row 3, which agrees with FirstRow.
        if (row.Id > RowsKept)
            Forget(row.Id - RowsKept);
        Tell(row, ClanFeedMark.NewRow);
        return row;
    }

    internal FeedRow Post(ClanAction kind, Player player) => Post(new() { Kind = kind, PlayerId = player.Id });

    internal FeedRow? Find(int id) => world.Documents.Find<FeedRow>(KeyOf(id));

    internal FeedRow? FindOpen(ClanAction kind, string playerId) =>
        OpenRows.FirstOrDefault(row => row.Kind == kind && row.PlayerId == playerId);

    /// <summary>Does nothing if there is no such row.</summary>
    internal void Change(FeedRow? row, Action<FeedRow> change)
    {
        if (row is null)
            return;

        change(row);
        // Tested after the change, since it is the change that may close the row.
        if (!row.IsOpen)
            clan.OpenRows.Remove(row.Id);
        Tell(row, ClanFeedMark.ChangedRow);
    }

    internal void CloseCardRequestOf(Player player) =>
        Change(FindOpen(ClanAction.CardRequest, player.Id), row => row.Kind = ClanAction.ClosedCardRequest);

    /// <summary>The rows that are older than a cursor, newest first, and the next cursor: 0 when nothing is left.</summary>
    internal (FeedRow[] Rows, int Next) Page(int cursor)
    {
        // With 100 rows, cursor 0 gives rows 100 to 61 and next 61; cursor 61 gives 60 to 21 and
        // next 21; cursor 21 gives 20 to 1 and next 0.
        int newest = cursor > 0 ? Math.Min(cursor - 1, clan.LastRow) : clan.LastRow;
        int oldest = Math.Max(FirstRow, newest - PageLength + 1);
        var ids = Enumerable.Range(oldest, Math.Max(0, newest - oldest + 1)).Reverse();
        return ([.. ids.Select(Find).OfType<FeedRow>()], oldest > FirstRow ? oldest : 0);
    }

    internal void Erase()
    {
        for (int id = FirstRow; id <= clan.LastRow; id++)
            Forget(id);
    }

    private void Forget(int id)
    {
        world.Documents.Delete<FeedRow>(KeyOf(id));
        clan.OpenRows.Remove(id);
    }

    private void Tell(FeedRow row, int mark)
    {
        var readers = clan.Players(world).Concat(clan.Applicants.Select(id => world.Players[id]));
        foreach (var reader in readers.Where(reader => reader.IsOnline))
        {
            // Built anew for each reader, as the row is shown from that reader's point of view.
            var shown = row.ShownTo(reader);
            shown.sat = mark;
            reader.Push(COMMAND_GET_CLAN_MESSAGE, new ReceiveClanMessageDM { ci = clan.Id, ca = shown });
        }
    }

    private string KeyOf(int id) => FormattableString.Invariant($"{clan.Id}/{id}");
}
