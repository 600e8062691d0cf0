namespace Morvatch.Client.Battle;

/// <summary>The host of a card widget or a card pop-up. Each host answers only what it offers.</summary>
public interface CardInteface
{
    void pressPopupCardBtnUse(CardAll cardAll) { }

    void pressCard(CardAll cardAll) { }

    void pressBuyCard(int cid) { }

    void pressBuyTry(int cid) { }

    /// <param name="rivaltype">1 for a rival's card and 2 for the player's own: the reverse of a hero's side.</param>
    void pressCard(CardAll cardAll, int rivaltype) { }

    void sendUpgrade(int cardID) { }

    void pressCardUsed() { }

    void OnBeginDragCard(PointerEvent eventData) { }

    void OnDragCard(PointerEvent eventData) { }

    void OnEndDragCard(PointerEvent eventData) { }

    void onCloseCardPopup() { }

    void setPopupCardList(List<CardAll> cardList, int typ) { }
}
