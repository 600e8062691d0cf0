using Morvatch.Client.Home.Cards;

namespace Morvatch.Client.Economy.Chests.Reveal;

/// <summary>One thing that comes out of a chest: its coins, its gems or the copies of one card.</summary>
/// <param name="Type">A card id, or one of the two kinds below.</param>
/// <param name="Value">In 64 bits, so that a pile of coins is named as the summary and the balances have it, and not cut
/// to a smaller or negative amount.</param>
public sealed record Prize(int Type, long Value, int Rarity = 1, bool IsNew = false)
{
    public const int Coins = -100, Gems = -101;

    /// <summary>The rarities of cards, each of which has a frame and a back of its own.</summary>
    public const int Commonest = 1, Rarest = 4;

    public bool IsCard => Type is not (Coins or Gems);

    public string Face => Type switch { Coins => "search_card_gold", Gems => "search_card_gem", _ => CardArt.PictureOf(Type) };

    public string Name => Type switch
    {
        Coins => CLanguage.gLT("TXT_GOLD"),
        Gems => CLanguage.gLT("TXT_GEM"),
        _ => CurrentUser.getCard(Type)?.Title ?? "",
    };

    public Color Colour => Type switch { Coins => Palette.Gold, Gems => Palette.Gem, _ => Palette.Rarity(Rarity) };

    /// <summary>Money first, then the cards by rising rarity, equal ones in the order that this exchange sort leaves.</summary>
    public static Queue<Prize> InOrderOfReveal(IEnumerable<Prize> prizes)
    {
        Prize[] cards = [.. prizes.Where(prize => prize.IsCard)];
        for (int i = 0; i < cards.Length; i++)
        {
            for (int j = i + 1; j < cards.Length; j++)
            {
                if (cards[j].Rarity < cards[i].Rarity)
                    (cards[i], cards[j]) = (cards[j], cards[i]);
            }
        }

        return new([.. prizes.Where(prize => !prize.IsCard), .. cards]);
    }

    /// <param name="times">What stands before a number of copies.</param>
    public string Amount(string times) => IsCard ? $"{times}{Value}" : Globals.FormatCoins(Value);
}
