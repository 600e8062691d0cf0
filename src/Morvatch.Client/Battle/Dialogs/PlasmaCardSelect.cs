namespace Morvatch.Client.Battle.Dialogs;

/// <summary>Lets the player pick the hero that the striker turns into for this turn.</summary>
public sealed class PlasmaCardSelect : Popup
{
    private const int PlasmaCard = 25;
    private const int CardsInRow = 4;
    private const float DealInterval = 0.04f;

    private AllSound allSound = null!;
    private BaseGameScript baseGameScript = null!;
    private Node basePlasmaTransform = null!;

    public void init(AllSound allSound, BaseGameScript baseGameScript)
    {
        this.allSound = allSound;
        this.baseGameScript = baseGameScript;
    }

    /// <param name="isAll">Offers the catalogue, as practice does, instead of the cards of this match.</param>
    /// <param name="CurrentCharID">The striker's card.</param>
    public void ShowPopup(bool isAll, int CurrentCharID)
    {
        basePlasmaTransform.DestroyChildren();
        List<(int Id, CardAll? Card)> choices = isAll ? [] : [.. FromDecks(CurrentCharID).Select(id => (id, (CardAll?)null))];

        // Two equal decks leave nothing to borrow, and a plasma hero has no strike of its own.
        if (choices.Count == 0)
            choices.AddRange(FromCatalogue(isAll ? CurrentUser.deckCard1 : CurrentArena.MeDeck));

        // Only a pick closes this.
        if (choices.Count == 0)
            return;

        float delay = 0;
        foreach (var row in choices.Chunk(CardsInRow))
        {
            Node line = Theme.Row(12);
            basePlasmaTransform.Append(line);
            foreach ((int id, CardAll? card) in row)
            {
                PlasmaCardSelectObject entry = Node.With<PlasmaCardSelectObject>().Scaled(0);
                entry.init(id, card, this);
                line.Append(entry);
                entry.Node.ScaleTo(1, FadeTime).Eased(Ease.OutBack).After(delay += DealInterval);
            }
        }

        allSound.playSoundEffect("HandoutcardsPlayer");
        Appear();
        HoldOffPresses();
    }

    public void pressPlasmaCard(int cardID, CardAll? cardAll)
    {
        close();
        baseGameScript.pressPlasmaCard(cardID, cardAll);
    }

    protected override void OnDisable() => basePlasmaTransform.DestroyChildren();

    /// <summary>The turn's time runs on behind the backdrop, so it gets a dial here too.</summary>
    protected override Node Build() => new("Choice",
        Theme.Dialog("TXT_PLASMA_TITLE", Theme.Body("TXT_PLASMA_DESC"), basePlasmaTransform = Theme.Column(14)),
        Node.With<TxtGameTurnTime>().At(0, 456));

    private static IEnumerable<(int, CardAll?)> FromCatalogue(IEnumerable<int> deck) =>
        CurrentUser.cardsNorm.Where(card => card is { tt: 0, rr: 1 or 2, ci: not PlasmaCard } && !deck.Contains(card.ci))
            .Select(card => (card.ci, (CardAll?)card));

    /// <summary>A card is taken while one of the player's other heroes lives as that card.</summary>
    private IEnumerable<int> FromDecks(int striker) =>
        CurrentArena.MeDeck.Where(id => id == striker || baseGameScript.getCharMe(id) is { IsDeath: true })
            .Union(CurrentArena.RivalDeck.Where(id => baseGameScript.getCharMe(id) is null or { IsDeath: true }))
            .Where(id => id is > 0 and not PlasmaCard);
}
