namespace Morvatch.StandIn.Cards;

/// <summary>The card ids that a player takes into a match, by slot; 0 is an empty slot.</summary>
public sealed class Decks
{
    public int[] Heroes { get; set; } = [.. Catalogue.StarterHeroes];

    public int[] PowerUps { get; set; } = [0, 0];

    public int[] Of(CardType type) => type == CardType.Hero ? Heroes : PowerUps;
}
