using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>What a chest paid. The player has it already; telling the client is the caller's job.</summary>
/// <param name="Cards">Each card once, with its gain in <c>ccc</c>.</param>
public sealed record Loot(long Coins, long Gems, CardAll[] Cards)
{
    public static Loot None { get; } = new(0, 0, []);

    /// <summary>Rolls and pays a chest of a type, as the player's own arena fills it.</summary>
    public static Loot Grant(Player player, int chestType) => Grant(player, ChestContents.Of(chestType, player.Standing.Arena));

    public static Loot Grant(Player player, ChestClass contents)
    {
        var random = player.World.Random;
        int coins = random.Next(contents.min_gold, contents.max_gold + 1);
        int gems = random.Next(contents.min_gem, contents.max_gem + 1);
        player.Wallet.Earn(coins, gems);
        return new(coins, gems, GrantCards(player, contents.r_cards));
    }

    /// <summary>Rolls and pays cards alone.</summary>
    public static CardAll[] GrantCards(Player player, params IEnumerable<RCard> draws)
    {
        var heaps = draws.SelectMany(draw => Deal(draw, player.World.Random)).CountBy(cardId => cardId);
        return [.. heaps.Select(heap => player.Cards.Grant(heap.Key, heap.Value))];
    }

    /// <summary>Gives a card id for each copy.</summary>
    private static int[] Deal(RCard draw, Random random)
    {
        int[] kinds = [.. draw.cards.OrderBy(_ => random.Next()).Take(draw.max_diff)];
        return random.GetItems(kinds, random.Next(draw.min_card, draw.max_card + 1));
    }
}
