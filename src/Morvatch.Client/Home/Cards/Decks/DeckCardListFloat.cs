namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>
/// The list of cards. It lets go of a pointer that is over a card's picture, which is there to be dragged, and stops where it
/// stands: it does not glide on under the card.
/// </summary>
public sealed class DeckCardListFloat : RecordList<CardAll, DeckScreenScript, DeckCardListItem>
{
    protected override void OnFrame()
    {
        if (isMove && CharacterCard.IsOver)
            StopFollowing();
        base.OnFrame();
    }
}
