/*
 * Builds the computer's team from a shuffled catalogue, limited to the arena being played. The
 * rival's team sets the measure: its card levels are dealt out to the drawn cards, and its rating
 * is varied a little. Only cards that Repertoire or ComputerPlayer can play are drawn.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches.Play;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Matches.Computer;

/// <summary>Gives the computer a different deck every time, as strong as the one it is to meet.</summary>
internal static class ComputerTeams
{
    private const string Nick = "Computer";
    private const int EloSpread = 30;
    private const int LessonStrengthPercent = 55;

    public static Team Against(Player player, Team rival, bool isLesson)
    {
        // The rival must be a person's team, as a computer's team has no entry.
        var (entry, random) = (rival.Entry!, player.World.Random);
        var cards = Catalogue.UpTo(ArenaOfCards(player, entry.Arena)).ToArray();
        random.Shuffle(cards);

        int[] levels = [.. rival.Heroes.Select(hero => hero.cl)];
        random.Shuffle(levels);
        // Zip ends with the shorter side: three levels draw the first three usable heroes of the
        // shuffled cards, or fewer if the catalogue has fewer.
        var heroes = cards.Where(card => card.Type == CardType.Hero && card.Skills.All(Repertoire.Knows))
            .Zip(levels, (card, level) => card.At(level));
        var powerUps = cards.Where(card => card.Type == CardType.PowerUp && ComputerPlayer.Uses((PowerUpType)card.Skills[0]))
            .Zip(rival.PowerUps, (card, model) => card.At(Math.Min(model.cl, card.MaxLevel)));

        return new(entry.ComputerId ?? UsualComputer(player.World), Entry: null)
        {
            Elo = Math.Max(Standing.LowestElo, rival.Elo + random.Next(-EloSpread, EloSpread + 1)),
            Heroes = [.. isLesson ? heroes.Select(Weakened) : heroes],
            PowerUps = FirstGames.MeetsPeople(player) ? [.. powerUps] : [],
        };
    }

    // Challenges and events have no cards of their own.
    private static int ArenaOfCards(Player player, int arena) => Arenas.Numbers.Contains(arena) ? arena : player.Standing.Arena;

    /// <summary>
    /// Multiplies before dividing, as 55 / 100 is 0 in whole numbers: 200 hit points become 110.
    /// </summary>
    private static CardAll Weakened(CardAll card)
    {
        card.lhp = card.bhp = card.bhp * LessonStrengthPercent / 100;
        card.dmg = card.dmg * LessonStrengthPercent / 100;
        return card;
    }

    /// <summary>
    /// Created on first use; the id is kept in the world's documents, so later matches meet the
    /// same computer player.
    /// </summary>
    private static string UsualComputer(World world) =>
        world.Documents.Get<ComputerOpponent>().Id ??= world.Players.CreateComputer(Nick).Id;

    private sealed class ComputerOpponent
    {
        public string? Id { get; set; }
    }
}
