using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Cards;

/// <summary>The cards that a player owns. A card stays owned when its last copy is spent.</summary>
public sealed class CardCollection(Player player)
{
    private readonly Dictionary<int, Holding> owned = player.State<OwnedCards>().ById;

    public IEnumerable<CardAll> All => owned.Keys.Select(id => this[id]);

    /// <summary>An owned card as the wire shows it. Changing the result changes nothing here.</summary>
    public CardAll this[int id] => Catalogue.Get(id).At(owned[id].Level, owned[id].Copies);

    public bool Owns(int id) => owned.ContainsKey(id);

    /// <summary>Adds copies and gives the card with that gain in <c>ccc</c>. The client adds it up, so report it once.</summary>
    public CardAll Grant(int id, int copies)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(copies);
        owned.TryAdd(id, new Holding());
        owned[id].Copies += copies;
        player.Did(new CardsGained(copies));

        var card = this[id];
        card.ccc = copies;
        return card;
    }

    /// <summary>Takes copies away if the player has that many.</summary>
    public bool TryTake(int id, int copies)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(copies);
        if (!owned.TryGetValue(id, out var holding) || holding.Copies < copies)
            return false;

        holding.Copies -= copies;
        return true;
    }

    /// <summary>Raises an owned card by a level. Paying for it is the caller's business.</summary>
    public void Upgrade(int id)
    {
        var holding = owned[id];
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(holding.Level, Catalogue.Get(id).MaxLevel);
        holding.Level++;
        player.Did(new CardUpgraded());
    }

    private sealed class OwnedCards
    {
        public Dictionary<int, Holding> ById { get; init; } = [];
    }

    private sealed class Holding
    {
        public int Level { get; set; } = 1;

        public int Copies { get; set; }
    }
}
