namespace Morvatch.StandIn.Contests;

/// <summary>A run of battles for a fee. Each win adds one more share to the prize than the win before it.</summary>
internal sealed record ChallengeDesign(int Id, int Arena, int MinLevel, int Wins, int Losses)
{
    public const int EntriesPerDay = 3;

    // The home page takes the second for the one that costs gems.
    public static ChallengeDesign[] All { get; } =
    [
        new(Id: 1, Arena: 51, MinLevel: 1, Wins: 3, Losses: 2) { Fee = (100, 0), Share = (Gold: 50, Gems: 0, Cards: 1) },
        new(Id: 2, Arena: 52, MinLevel: 2, Wins: 5, Losses: 3) { Fee = (0, 20), Share = (Gold: 60, Gems: 2, Cards: 2) },
    ];

    public (int Gold, int Gems) Fee { get; init; }

    public (int Gold, int Gems, int Cards) Share { get; init; }

    public static ChallengeDesign? Find(int id) => Array.Find(All, design => design.Id == id);

    public ChallengeRewardWL PrizeFor(int wins)
    {
        int shares = wins * (wins + 1) / 2;
        return new() { wc = Share.Gold * shares, wg = Share.Gems * shares, wca = Share.Cards * shares };
    }
}
