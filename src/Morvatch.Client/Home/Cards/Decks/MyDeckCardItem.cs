/*
 * Shows the card of one deck slot and tells a tap from a drag. setData binds the item to its
 * screen, card and slot index, and has to run before the handlers, which use those fields. A drag
 * cancels the tap and moves the screen's floating card, and on release the filled slot under the
 * pointer takes the card through its own setCard. That writes the deck through Place and has the
 * whole column drawn again.
 */
namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>A filled slot of the deck. A tap opens its card; dragged onto another slot, the two trade their cards.</summary>
public sealed class MyDeckCardItem : View, IPointerHandler
{
    /// <summary>Tags the list of cards. A slot's card that is let go over it goes back to its place.</summary>
    public const string ListTag = "DeckMiddle";

    /// <summary>In units, along either axis.</summary>
    private const float PickUpDistance = 0.5f;

    private DeckScreenScript deckScreenScript = null!;
    private Label TxtLevel = null!, TxtMaxLevel = null!;
    private Node ImgBgLevel = null!;
    private int index1 = -1;
    private bool isPress, isCardDrag;
    private Vector2 lastPoss;

    public CardAll cardAll { get; private set; } = null!;
    public CardView Card { get; private set; } = null!;
    public UpgradeHint BtnUpgrade { get; private set; } = null!;

    public void setData(DeckScreenScript deckScreenScript, CardAll cardAll, int index1)
    {
        (this.deckScreenScript, this.cardAll, this.index1) = (deckScreenScript, cardAll, index1);
        BtnUpgrade.AddListener(nameof(pressBtnUpgrade), Node);
        BtnUpgrade.SetActive(cardAll is { HasNextLevel: true, HasCopiesToUpgrade: true });
        Card.Show(cardAll.ci, cardAll.rr);
        Card.ShowCopies(cardAll.ca, cardAll.cli.ca);
        Card.Copies.SetActive(cardAll.HasNextLevel);
        TxtLevel.Text = cardAll.LevelText;
        ImgBgLevel.SetActive(cardAll.HasNextLevel);
        // One label serves two ends, and shows only at the top level: a skill puts its title
        // there, a hero the text for the highest level.
        TxtMaxLevel.Text = cardAll.IsSkill ? cardAll.Title : CLanguage.gLT("TXT_CARD_MAX");
        TxtMaxLevel.SetActive(!cardAll.HasNextLevel);
    }

    public void pressBtnUpgrade() => deckScreenScript.showCardPopup(cardAll.ci);

    /// <summary>Takes a dropped card. One from another slot leaves this slot's card there, by the save's own exchange.</summary>
    public void setCard(CardAll card)
    {
        // With cards 7 and 9 in the deck, dropping 7 on the slot of 9 finds formerSlot 0 and makes
        // the single call Place(0, 9). A card from outside the deck gives -1 and replaces this
        // slot's card.
        int formerSlot = CardFacts.DeckOf(deckScreenScript.CardType).IndexOf(card.ci);
        if (formerSlot >= 0)
            deckScreenScript.Place(formerSlot, cardAll.ci);
        else
            deckScreenScript.Place(index1, card.ci);
        deckScreenScript.myDeckCardList.refreshMyCardList();
    }

    public void OnPointerDown(PointerEvent e) => isPress = true;

    public void OnBeginDrag(PointerEvent e)
    {
        isPress = false;
        // Set once for each drag, so OnDrag measures the whole way from the start and not the step
        // since the last event.
        lastPoss = Node.Scene!.ScreenToWorld(e.Position);
    }

    public void OnDrag(PointerEvent e)
    {
        if (DeckScreenScript.IsTeachingTheDrop)
            return;

        Vector2 currentPos = Node.Scene!.ScreenToWorld(e.Position);
        Vector2 moved = Vector2.Abs(currentPos - lastPoss);
        // The longer axis decides: a move of 0.3 by 0.6 picks the card up, one of exactly 0.5 does
        // not. isCardDrag keeps Show from running again, which would throw the picture back to its
        // slot.
        if (!isCardDrag && CharacterCard.IsOver && Math.Max(moved.X, moved.Y) > PickUpDistance)
        {
            isCardDrag = true;
            deckScreenScript.CardFloatObject.Show(cardAll, Card.Node.WorldPosition);
        }

        // Has to follow Show, which sets Target to the slot's own position.
        deckScreenScript.CardFloatObject.Target = currentPos;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!DeckScreenScript.IsTeachingTheDrop)
        {
            // The first hit that matches wins, so the list ends the search with no slot to take
            // the card. A plain tap lands on its own slot, where Place saves the same id again
            // without a sound.
            Node? landing = Stage.Pointer.RayCast(e.Position)
                .Find(hit => hit.Tag == ListTag || hit.Get<MyDeckCardItem>() is not null);
            landing?.Get<MyDeckCardItem>()?.setCard(cardAll);
        }

        // Still set only if no drag began. It stands outside the tutorial test because
        // showCardPopup makes that test itself.
        if (isPress)
            deckScreenScript.showCardPopup(cardAll.ci);
        isCardDrag = false;
        deckScreenScript.CardFloatObject.SetActive(false);
    }

    protected override Node Build() =>
        Theme.Box(MyDeckCardList.SlotWidth, MyDeckCardList.SlotHeight,
            Card = Theme.Card(144).At(0, 18),
            ImgBgLevel = Theme.Pill(116, 30, Palette.Ink.WithAlpha(0.7f)).At(0, -46),
            TxtLevel = Theme.Value(20).Within(104).At(0, -45),
            TxtMaxLevel = Theme.Value(22).Tinted(Palette.Gold).Within(150).At(0, -88),
            BtnUpgrade = Node.With<UpgradeHint>().At(52, 78));
}
