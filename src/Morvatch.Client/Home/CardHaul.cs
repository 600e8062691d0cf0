namespace Morvatch.Client.Home;

/// <summary>The cards that a reply brought, by card id in the order of their arrival, as the reward pop-up shows them.</summary>
public sealed class CardHaul
{
    public Dictionary<int, int> Counts { get; } = [];

    public Dictionary<int, int> Rarities { get; } = [];

    /// <summary>Whether the player had none of the card before.</summary>
    public Dictionary<int, bool> IsNew { get; } = [];

    /// <summary>Gives the cards to the player and notes them. A card that comes twice counts as one heap.</summary>
    /// <param name="announceNew">Hears the id of each new card before the player has it.</param>
    public CardHaul Merge(IEnumerable<CardAll>? cards, Action<int>? announceNew = null)
    {
        foreach (CardAll card in cards ?? [])
        {
            bool isNew = !CurrentUser.isMyCard(card.ci);
            if (isNew)
                announceNew?.Invoke(card.ci);
            CurrentUser.GainCards([card]);
            Counts[card.ci] = Counts.GetValueOrDefault(card.ci) + card.ccc;
            Rarities[card.ci] = card.rr;
            IsNew.TryAdd(card.ci, isNew);
        }

        return this;
    }
}
