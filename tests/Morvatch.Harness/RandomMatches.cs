using Morvatch.Harness.Soaking;
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.Harness;

/// <summary>Matches in any arena and with any cards.</summary>
public static class RandomMatches
{
    private const int FullMana = 10, PowerUpSlots = 2;

    /// <summary>Against the computer. The client learns of its new cards at the next login.</summary>
    public static void BookAnyMatch(this Game game, Random random) => game.Table.Server.Run(
        new Booking(Soak.Arenas[random.Next(Soak.Arenas.Count)], Seat(game.PlayerId, random), Seat(null, random)).Place);

    public static BookedSeat Seat(string? playerId, Random random) => new(
        playerId,
        Deal(CardType.Hero, BoardGameScript.HeroesPerSide, random),
        Deal(CardType.PowerUp, PowerUpSlots, random),
        FullMana);

    public static int[] Deal(CardType type, int count, Random random) =>
        [.. Catalogue.All.Where(card => card.Type == type).Select(card => card.Id).OrderBy(_ => random.Next()).Take(count)];
}
