/*
 * Answers a leaderboard request by sorting players on their current elo. Rank first has
 * AddPacemakers create the computer players that are still missing, so that even the first answer
 * includes them, and then numbers the rows. The stored PacemakerField keeps them from being made
 * twice.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Ranking;

/// <summary>Ranks everybody by elo. Some computer players, named as such, give a lone player somebody to overtake.</summary>
public sealed class LeaderboardFeature : IFeature
{
    private const int Places = 100;

    /// <summary>
    /// The stored count tells how many exist already, so new ones belong at the end. Changing an
    /// earlier entry does not alter a player already made from it.
    /// </summary>
    private static readonly (string Name, int Elo)[] Pacemakers =
    [
        ("Aster", 1420), ("Bramble", 1185), ("Cinder", 960), ("Dune", 790), ("Ember", 615), ("Fern", 480),
        ("Gale", 365), ("Hazel", 270), ("Ivy", 190), ("Juniper", 125), ("Kelp", 75), ("Lark", 40),
    ];

    public void Register(Routes on) => on.Request(COMMAND_GET_LEADERBOARD_ELO, Rank);

    /// <summary>A player who is not among the best comes last, with their true rank.</summary>
    private static void Rank(Request request)
    {
        var viewer = request.Player;
        AddPacemakers(request.World);
        var rows = request.World.Players.All
            .Where(player => !player.IsComputer || player.Standing.Elo > Standing.LowestElo)
            .OrderByDescending(player => player.Standing.Elo)
            .Select((player, place) => new LeaderBoardListDM
            {
                c = place + 1,
                n = player.Account.Nick,
                u = player.IdFor(viewer),
                el = player.Standing.Elo,
            });
        // Places are given before the cut, so a viewer ranked 250th gets 100 rows and then their
        // own, numbered 250.
        request.Reply(new ReceiveLeaderBoardListDM { l = [.. rows.Where(row => row.c <= Places || row.u == viewer.Id)] });
    }

    private static void AddPacemakers(World world)
    {
        var field = world.Documents.Get<PacemakerField>();
        // A new player starts at the lowest elo, 1, so 1420 is reached by a change of 1419.
        foreach (var (name, elo) in Pacemakers.Skip(field.Count))
            world.Players.CreateComputer($"Computer {name}").Standing.ChangeElo(elo - Standing.LowestElo);
        field.Count = Pacemakers.Length;
    }

    private sealed class PacemakerField
    {
        public int Count { get; set; }
    }
}
