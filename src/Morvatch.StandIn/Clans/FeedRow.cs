using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>One entry of a clan's feed. Players are named by their ids, and get their nicks when the row is sent.</summary>
public sealed class FeedRow
{
    public int Id { get; set; }

    public required ClanAction Kind { get; set; }

    /// <summary>Whom the row is about; in a battle, the host.</summary>
    public required string PlayerId { get; init; }

    public DateTimeOffset Time { get; set; }

    public string Text { get; init; } = "";

    /// <summary>The new rank, after a promotion or demotion.</summary>
    public int Rank { get; init; }

    public int CardId { get; init; }

    public int Wanted { get; init; }

    /// <summary>The copies given, by donor.</summary>
    public Dictionary<string, int> Gifts { get; init; } = [];

    public int Arena { get; init; }

    public ClanBattleState Battle { get; set; }

    public string? GuestId { get; set; }

    public string? WinnerId { get; set; }

    internal int Collected => Gifts.Values.Sum();

    internal bool IsOpen => Kind is ClanAction.Applied or ClanAction.CardRequest
        || (Kind == ClanAction.Battle && Battle is ClanBattleState.Open or ClanBattleState.Fighting);

    internal ClanActionListDM ShownTo(Player viewer)
    {
        (string Id, string Nick) Name(string? id) =>
            id is null ? ("", "") : (viewer.World.Players[id].IdFor(viewer), viewer.World.Players[id].Account.Nick);

        var row = new ClanActionListDM
        {
            i = Id,
            at = (int)Kind,
            tm = Time.ToUnixTimeSeconds(),
            m = Text,
            im = Kind == ClanAction.Chat && PlayerId == viewer.Id,
            cul = Rank,
            crd = CardId,
            cc = Wanted,
            coc = Collected,
            adc = Gifts.GetValueOrDefault(viewer.Id),
            act = Kind == ClanAction.CardRequest && Clan.Of(viewer) is not null ? 1 : 0,
            a = Arena,
            bs = (long)Battle,
        };
        (row.ru, row.rn) = Name(PlayerId);
        (row.bu1, row.bn1) = Name(Kind == ClanAction.Battle ? PlayerId : null);
        (row.bu2, row.bn2) = Name(GuestId);
        (row.bwu, row.bwun) = Name(WinnerId);
        return row;
    }
}
