using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Clans;

/// <summary>How a player gets into a clan.</summary>
public enum ClanDoor
{
    Open = 1,
    Closed,
    ByRequest,
}

/// <summary>A message from a clan's leader to its members.</summary>
public sealed record ClanNews(int Id, string Header, string Text, DateTimeOffset Time);

/// <summary>A clan as it is stored. The rows of its feed are documents of their own.</summary>
public sealed class Clan
{
    public int Id { get; init; }

    public string Name { get; set; } = "";

    public string Description { get; set; } = "";

    public int Flag { get; set; } = 1;

    public int Country { get; set; }

    public ClanDoor Door { get; set; } = ClanDoor.Open;

    public int MinElo { get; set; }

    /// <summary>In the order in which they joined. One of them is the leader.</summary>
    public List<ClanMember> Members { get; init; } = [];

    /// <summary>The ids of those who wait for the leader's word. They may read the feed meanwhile.</summary>
    public List<string> Applicants { get; init; } = [];

    /// <summary>The newest first.</summary>
    public List<ClanNews> News { get; set; } = [];

    /// <summary>The feed's rows are numbered from 1 to this.</summary>
    public int LastRow { get; set; }

    /// <summary>The rows that may still change: applications, card requests and battles.</summary>
    public List<int> OpenRows { get; init; } = [];

    internal string LeaderId => Members.First(member => member.Rank == ClanRank.Leader).Id;

    internal bool IsFull => Members.Count >= ClanRules.Capacity;

    public static Clan? Find(World world, int id) => world.Documents.Find<Clan>(Documents.Key(id));

    public static IEnumerable<Clan> All(World world) => world.Documents.All<Clan>().Select(entry => entry.Document);

    /// <summary>The clan of which the player is a member.</summary>
    public static Clan? Of(Player player) => OfReader(player) is { } clan && clan.Member(player.Id) is not null ? clan : null;

    /// <summary>The clan that a request names, if the player is a member of it.</summary>
    internal static Clan? Of(Player player, int id) => Of(player) is { } clan && clan.Id == id ? clan : null;

    /// <summary>The clan that a request names, if the player leads it.</summary>
    internal static Clan? LedBy(Player player, int id) => Of(player, id) is { } clan && clan.LeaderId == player.Id ? clan : null;

    /// <summary>The clan to which the player belongs or has applied.</summary>
    internal static Clan? OfReader(Player player) =>
        player.State<ClanTies>().ClanId is > 0 and var id ? Find(player.World, id) : null;

    public ClanMember? Member(string playerId) => Members.Find(member => member.Id == playerId);

    internal IEnumerable<Player> Players(World world) => Members.Select(member => world.Players[member.Id]);

    internal int TotalElo(World world) => Players(world).Sum(player => player.Standing.Elo);

    internal ClanListDM ShownTo(Player viewer) => new()
    {
        cid = Id,
        n = Name,
        d = Description,
        f = Flag,
        co = Country,
        ct = (int)Door,
        me = MinElo,
        cow = viewer.World.Players[LeaderId].IdFor(viewer),
        uc = Members.Count,
        mu = ClanRules.Capacity,
        te = TotalElo(viewer.World),
        wd = Members.Sum(member => member.DonatedInWeekOf(viewer.World.Now)),
        wdt = Period.WeekOf(viewer.World.Now).EndMilliseconds,
    };
}
