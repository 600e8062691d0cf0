using Morvatch.StandIn.Cards;

namespace Morvatch.StandIn.Chests;

/// <summary>What each type of chest may hold.</summary>
public static class ChestContents
{
    private const int PercentPerArena = 20;

    // In the first arena. The draws are by rarity, from common up.
    private static readonly Dictionary<int, Design> Designs = new()
    {
        [1] = new(Coins: (30, 50), Gems: (0, 0), [new(5, 8, Kinds: 3)]),
        [2] = new(Coins: (70, 110), Gems: (1, 2), [new(9, 13, Kinds: 3), new(2, 3)]),
        [3] = new(Coins: (180, 260), Gems: (2, 5), [new(18, 24, Kinds: 2), new(4, 6, Kinds: 2), new(0, 1)]),
        [4] = new(Coins: (450, 650), Gems: (6, 12), [new(28, 40, Kinds: 2), new(9, 14, Kinds: 2), new(2, 4)]),
        [5] = new(Coins: (1100, 1500), Gems: (15, 25), [new(50, 70, Kinds: 2), new(18, 26, Kinds: 2), new(5, 8), new(1, 2)]),
        [ChestTypes.KillCount] = new(Coins: (100, 160), Gems: (3, 6), [new(8, 12, Kinds: 2), new(2, 3)]),
    };

    /// <param name="type">An earned chest, a shop box or the kill-count chest.</param>
    public static ChestClass Of(int type, int arena)
    {
        var design = Designs[ChestTypes.GradeOf(type)];
        int Grown(int amount) => amount + amount * PercentPerArena * (arena - 1) / 100;

        return new()
        {
            id = type,
            chest_type = type,
            chest_arena = arena,
            min_gold = Grown(design.Coins.Min),
            max_gold = Grown(design.Coins.Max),
            min_gem = design.Gems.Min,
            max_gem = design.Gems.Max,
            r_cards =
            [
                .. design.Draws.Select((draw, place) => new RCard
                {
                    index = place + 1,
                    min_card = Grown(draw.Min),
                    max_card = Grown(draw.Max),
                    max_diff = draw.Kinds,
                    cards = Candidates((Rarity)(place + 1), arena),
                }),
            ],
        };
    }

    /// <summary>A rarity that the arena does not have yet is borrowed from the first arena that does.</summary>
    public static List<int> Candidates(Rarity rarity, int arena)
    {
        int first = Catalogue.All.Where(card => card.Rarity == rarity).Min(card => card.Arena);
        return [.. Catalogue.UpTo(Math.Max(arena, first)).Where(card => card.Rarity == rarity).Select(card => card.Id)];
    }

    private sealed record Design((int Min, int Max) Coins, (int Min, int Max) Gems, Draw[] Draws);

    /// <summary>So many copies, spread over so many different cards.</summary>
    private sealed record Draw(int Min, int Max, int Kinds = 1);
}
