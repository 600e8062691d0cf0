using System.Globalization;
using Morvatch.StandIn.Players;

namespace Morvatch.Harness.Stress;

/// <summary>A player's progress, as the stand-in keeps it or as the client has been told it.</summary>
/// <param name="Holdings">Coins, gems and elo, which can also shrink.</param>
/// <param name="Levels">Each card's level by its id, which never falls.</param>
/// <param name="Chests">The ids of the chests held.</param>
internal sealed record Books(
    string Id, int Games, int Experience, int CardLevels, int Copies, string Holdings, string Levels, string Chests)
{
    private static readonly int[] Stages =
    [
        TutorialBase.FIRST_BATTLE, TutorialBase.OPEN_BOX1_1, TutorialBase.CARD_UPGRADE1_1, TutorialBase.SKILL_SELECT1,
        TutorialBase.SECOND_BATTLE, TutorialBase.OPEN_BOX2_1, TutorialBase.CARD_SELECT1, TutorialBase.NOPE,
    ];

    /// <summary>
    /// How many stages of the tutorial lie behind, as the client counts them. A restart late in the second chest's lesson
    /// skips the rest, which does not make it a later stage.
    /// </summary>
    public static int CurrentStage => Array.IndexOf(Stages, TutorialBase.TutorialProgress switch
    {
        TutorialBase.OPEN_BOX2_3 or TutorialBase.OPEN_BOX2_4 or TutorialBase.OPEN_BOX2_5 => TutorialBase.OPEN_BOX2_1,
        var step => TutorialBase.ResumeStepOf(step),
    });

    public static Books OfClient() => Of(CurrentUser.PlayerID, CurrentUser.totalGameCount, CurrentUser.LevelExp,
        CurrentUser.mycards, CurrentUser.myChests, CurrentUser.Coins, CurrentUser.Gems, CurrentUser.Elo);

    public static Books Of(Player player) => Of(player.Id, player.Account.GamesPlayed, player.Standing.Experience,
        [.. player.Cards.All], player.Chests.Held, player.Wallet.Coins, player.Wallet.Gems, player.Standing.Elo);

    /// <summary>Whether games, experience or a card's level are lower than in books of the same player that came earlier.</summary>
    public bool IsBehind(Books earlier) => Games < earlier.Games || Experience < earlier.Experience
        || earlier.LevelsByCard().Any(card => LevelOf(card.Key) < card.Value);

    /// <summary>The level of a card that is held, and 0 for one that is not.</summary>
    public int LevelOf(int card) => LevelsByCard().GetValueOrDefault(card);

    public Dictionary<int, int> LevelsByCard() => Levels.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split(':'))
        .ToDictionary(pair => Number(pair[0]), pair => Number(pair[1]));

    public HashSet<int> ChestIds() => [.. Chests.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Number)];

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static Books Of(
        string id, int games, int experience, List<CardAll> cards, List<ChestDM> chests, long coins, long gems, int elo) =>
        new(id, games, experience, cards.Sum(card => card.cl), cards.Sum(card => card.ca),
            $"{coins} coins, {gems} gems, {elo} elo",
            string.Join(' ', cards.OrderBy(card => card.ci).Select(card => FormattableString.Invariant($"{card.ci}:{card.cl}"))),
            string.Join(' ', chests.Select(chest => chest.cid).Order()));
}
