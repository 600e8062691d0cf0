using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Home.Cards.Decks;

// A tap opens the card, a drag beside its picture scrolls the list, and the picture itself is dragged to the deck.
public sealed partial class DeckCardListItem : IPointerHandler
{
    private const string CardTag = "DeckCard";

    /// <summary>In units, to the left, where the deck is.</summary>
    private const float PickUpDistance = 0.05f;

    private bool isPress, isOnCard, isCardDrag;
    private Vector2 lastPoss;

    private DeckCardListFloat deckCardListFloat => Owner.deckCardListFloat;

    private bool HoldsOwnCard => isOnCard && Record.IsOwned;

    public void OnPointerDown(PointerEvent e)
    {
        if (CharacterCard.IsOver)
            Owner.CardFloatObject.Show(Record, lastPoss = Node.Scene!.ScreenToWorld(e.Position));
        isPress = true;
        deckCardListFloat.OnPointerDown(e);
        isOnCard = Stage.Pointer.RayCast(e.Position).Exists(hit => hit.Tag == CardTag);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (TutorialProgress == CARD_UPGRADE1_3)
            return;

        isPress = false;
        lastPoss = Node.Scene!.ScreenToWorld(e.Position);
    }

    /// <summary>It is the press that has to be on the card: a quick mouse has left it by the first step of the drag.</summary>
    public void OnDrag(PointerEvent e)
    {
        if (TutorialProgress == CARD_UPGRADE1_3 || !HoldsOwnCard)
            return;

        Vector2 currentPos = Node.Scene!.ScreenToWorld(e.Position);
        if (!isCardDrag && lastPoss.X - currentPos.X > PickUpDistance)
        {
            isCardDrag = true;
            deckCardListFloat.isActive = false;
            Owner.CardFloatObject.Show(Record, lastPoss);
        }

        if (isCardDrag)
            Owner.CardFloatObject.Target = currentPos;
    }

    public void OnPointerUp(PointerEvent e)
    {
        deckCardListFloat.OnPointerUp(e);
        Owner.CardFloatObject.SetActive(false);
        if (HoldsOwnCard)
            Stage.Pointer.RayCast(e.Position).ForEach(DropOn);
        if (isPress)
            Owner.showCardPopup(Record.ci);
    }

    public void OnEndDrag(PointerEvent e) => EndCardDrag();

    protected override void OnEnable() => CharacterCard.IsOver = false;

    /// <summary>A reload may take the row away in the middle of a drag.</summary>
    protected override void OnDisable() => EndCardDrag();

    private void EndCardDrag()
    {
        if (!isCardDrag)
            return;

        isCardDrag = false;
        Owner.CardFloatObject.SetActive(false);
        deckCardListFloat.isActive = true;
    }

    private void DropOn(Node hit)
    {
        if (hit.Get<MyDeckCardItem>() is { } filled)
        {
            filled.setCard(Record);
            Owner.EndDropLesson(CARD_SELECT3, CARD_SELECT4);
        }
        else if (hit.Get<EmptyDeckCardItem>() is { } empty)
        {
            Owner.EndDropLesson(SKILL_SELECT3, SKILL_SELECT4);
            empty.setCard(Record);
        }
    }
}
