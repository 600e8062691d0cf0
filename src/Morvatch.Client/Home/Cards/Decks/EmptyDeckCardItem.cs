namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>A slot of the deck that waits for a card.</summary>
public sealed class EmptyDeckCardItem : View
{
    private DeckScreenScript deckScreenScript = null!;
    private Label caption = null!;
    private int index1 = -1;

    public void setData(DeckScreenScript deckScreenScript, int index1)
    {
        this.deckScreenScript = deckScreenScript;
        this.index1 = index1;
        caption.Showing(deckScreenScript.mode == DeckScreenScript.SkillMode ? "TXT_CARD_SLOT_SKILL" : "TXT_CARD_SLOT_HERO");
    }

    /// <summary>Takes a card that is not in the deck yet. The skills fill up from their first slot.</summary>
    public void setCard(CardAll card)
    {
        List<int> deck = CardFacts.DeckOf(deckScreenScript.CardType);
        if (!deck.Contains(card.ci))
            deckScreenScript.Place(card.IsSkill && deck is [0, ..] ? 0 : index1, card.ci);
        deckScreenScript.myDeckCardList.refreshMyCardList();
    }

    protected override Node Build() =>
        Theme.Box(MyDeckCardList.SlotWidth, MyDeckCardList.SlotHeight,
            Theme.Picture("card_slot").Sized(140, 175).At(0, 18).Holding(
                Theme.Icon("glyph_plus", 52).Faded(0.55f).At(0, 22),
                caption = Theme.Caption("").Within(120).At(0, -36)));
}
