using Morvatch.StandIn.Cards;

namespace Morvatch.StandIn.Clans;

/// <summary>The terms of a request for cards of one rarity.</summary>
/// <param name="Wanted">Copies that the request collects.</param>
/// <param name="PerDonor">Copies that one member may give to it.</param>
/// <param name="Coins">Paid to the donor for each copy.</param>
public sealed record DonationTerms(int Wanted, int PerDonor, int Coins);

/// <summary>The numbers of clan life.</summary>
public static class ClanRules
{
    public const int Capacity = 50;
    public const int FoundingElo = 50, FoundingCoins = 200;
    public const int RequestHours = 4;
    public const int ShortestName = 3;

    private const int Countries = 67;

    // Flags lie in rows of five numbers, of which the first is not used.
    private const int LastFlag = 99, FlagsToARow = 5;

    public static DonationTerms TermsOf(Rarity rarity) => rarity switch
    {
        Rarity.Common => new(Wanted: 12, PerDonor: 4, Coins: 5),
        Rarity.Rare => new(Wanted: 6, PerDonor: 2, Coins: 15),
        Rarity.Epic => new(Wanted: 2, PerDonor: 1, Coins: 40),
        _ => new(Wanted: 1, PerDonor: 1, Coins: 100),
    };

    internal static bool IsFlag(int flag) => flag is > 0 and <= LastFlag && flag % FlagsToARow != 0;

    internal static bool IsCountry(int country) => country is >= 0 and < Countries;

    /// <summary>Whether a text that a player typed is one line of a fitting length.</summary>
    internal static bool IsLine(string text, int longest, int shortest = 1) =>
        IsLines(text, longest, shortest) && !text.Contains('\n');

    /// <summary>Whether a text that a player typed in a field of several lines fits: line breaks are its only controls.</summary>
    internal static bool IsLines(string text, int longest, int shortest = 1) =>
        text.Length >= shortest && text.Length <= longest && !text.Any(letter => char.IsControl(letter) && letter != '\n');
}
