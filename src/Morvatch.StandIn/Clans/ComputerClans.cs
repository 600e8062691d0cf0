/*
 * Founds a fixed set of clans whose members are all computer players, once for each world.
 * FoundOnce is called whenever clans are browsed, and a stored mark makes later calls return at
 * once. For each design, Found creates the leader and founds the clan with it, then admits the
 * others from the second nick down.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Clans;

/// <summary>The clans of computer players, which give a lone player somewhere to go. Every name says what they are.</summary>
internal static class ComputerClans
{
    private const int EloPerRank = 35;

    private static readonly Design[] Designs =
    [
        new("Computer Rookies", "Computer players who welcome anyone. Ask us for cards!", Flag: 7, ClanDoor.Open, MinElo: 0,
            ["Pip", "Dot", "Bolt", "Nib", "Widget", "Tock"]),
        new("Computer Academy", "Computer players who answer every request to join.", Flag: 23, ClanDoor.ByRequest, MinElo: 0,
            ["Quill", "Sage", "Abacus", "Chalk", "Comma"]),
        new("Computer Raiders", "Computer players who are always up for a clan battle.", Flag: 41, ClanDoor.Open, MinElo: 200,
            ["Rivet", "Spark", "Torque", "Flint"]),
        new("Computer Masters", "Computer players who keep to themselves.", Flag: 68, ClanDoor.Closed, MinElo: 800,
            ["Prime", "Vector", "Zenith"]),
    ];

    public static void FoundOnce(World world)
    {
        var founding = world.Documents.Get<ComputerClansFounded>();
        // The mark is a stored document, so the clans are not founded again after a restart.
        if (founding.IsDone)
            return;

        founding.IsDone = true;
        foreach (var design in Designs)
            Found(world, design);
    }

    private static void Found(World world, Design design)
    {
        Player Create(int place)
        {
            var player = world.Players.CreateComputer($"Computer {design.Nicks[place]}");
            // Each place has a band of 35 trophies to itself, so they fall from the leader down.
            // In a clan of six with a minimum of 0, the leader gains 210 to 244 and the last
            // member 35 to 69, which also clears the minimum.
            player.Standing.ChangeElo(design.MinElo + (design.Nicks.Length - place) * EloPerRank + world.Random.Next(EloPerRank));
            return player;
        }

        // Targets follow the order of the record's parameters; the nicks are discarded, as Create
        // reads them.
        var roster = new Roster(world, Roster.Found(Create(0), clan =>
            (clan.Name, clan.Description, clan.Flag, clan.Door, clan.MinElo, _) = design));
        // Place 0 is the founder. Each further place ranks one lower, but not below the lowest
        // rank.
        for (int place = 1; place < design.Nicks.Length; place++)
            roster.Admit(Create(place), Math.Max(ClanRank.Lowest, ClanRank.Highest - place));
    }

    /// <param name="Nicks">From the leader down.</param>
    private sealed record Design(string Name, string Description, int Flag, ClanDoor Door, int MinElo, string[] Nicks);

    private sealed class ComputerClansFounded
    {
        public bool IsDone { get; set; }
    }
}
