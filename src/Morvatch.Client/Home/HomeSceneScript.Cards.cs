using Morvatch.Client.Home.Cards;
using Morvatch.Client.Home.Cards.Decks;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Home;

// The deck screen and the cards' pop-ups.
public sealed partial class HomeSceneScript
{
    private const int FirstUpgradeLack = 4, LastUpgradeLack = 7;
    private const int CardTooDear = 1, CardAboveLevel = 6;

    /// <summary>Raised after a card has risen a level.</summary>
    public static event Action? CardUpgraded;

    public DeckScreenScript deckScreenObject { get; private set; } = null!;

    public PopupDoYouWantCards popupDoYouWantCards { get; private set; } = null!;

    public void showCardScreen(int mode)
    {
        deckScreenObject.show(mode);
        HideBars();
        if (AdvanceTutorial(CARD_UPGRADE1_1, CARD_UPGRADE1_3, TutorialStateCardUpgrade1, TutorialStateCardUpgrade2)
            || AdvanceTutorial(CARD_UPGRADE1_2, CARD_UPGRADE1_3, TutorialStateCardUpgrade1, TutorialStateCardUpgrade2)
            || AdvanceTutorial(CARD_SELECT2, CARD_SELECT3, TutorialStateCardSelect0, TutorialStateCardSelect1)
            || AdvanceTutorial(SKILL_SELECT2, SKILL_SELECT3, TutorialStateSkillSelect1, TutorialStateCardSelect1))
        {
            deckScreenObject.deckCardListFloat.isFloatActive = false;
        }

        HomeMenuFloat.isMenuFloatActive = true;
    }

    public void closeCardScreen()
    {
        deckScreenObject.popupCards.pressBtnClose();
        CloseScreen(deckScreenObject);
    }

    public void sendShopCardClaimConfirm(int ci, long gold) => popupDoYouWantCards.ShowPopup(gold, ci);

    public void sendUserCardString() =>
        Send(Globals.COMMAND_USER_CARDS_UPDATE, new SendUserCardsUpdateDM { uc = [.. CurrentUser.deckCard1] });

    /// <summary>Redraws the deck screen, if it is open, after cards have come in.</summary>
    private void RefreshOpenDeck(bool isUp = false)
    {
        if (deckScreenObject.Node.IsActive)
            deckScreenObject.refresh(isUp);
        else
            RefreshCardPopups(isUp);
    }

    /// <summary>Chests and the trophy road show cards in pop-ups of their own, where they can be upgraded too.</summary>
    private void RefreshCardPopups(bool isUp)
    {
        foreach (PopupCards popup in Node.GetAllBelow<PopupCards>().Where(popup => popup.Node.IsActive).ToList())
            popup.RefreshPopup(isUp);
    }

    private void SetUpCards()
    {
        // Outside the canvas: the screen has to hear of the end of a trial, during which the canvas is hidden.
        Node.Append(deckScreenObject = Node.With<DeckScreenScript>());
        closedByReset.Add(deckScreenObject);
        deckScreenObject.init(this, allSound);
        popupDoYouWantCards = Add<PopupDoYouWantCards>();
        popupDoYouWantCards.initPopup(this);

        On<ReceiveUpgradeLevelDM>(Globals.COMMAND_CARD_LEVEL_UP,
            _ => AdvanceTutorial(CARD_UPGRADE1_4, CARD_UPGRADE1_5, TutorialStateCardUpgrade3, TutorialStateCardUpgrade4));
        OnAnswer<ReceiveUpgradeLevelDM>(Globals.COMMAND_CARD_LEVEL_UP, OnCardUpgraded, OnUpgradeRefused);
        OnAnswer<ReceiveBuyCardDM>(Globals.COMMAND_BUY_CARD, OnCardBought, OnCardNotSold);
        On<ReceiveRefreshCardsDM>(Globals.COMMAND_REFRESH_CARDS, _ => RefreshOpenDeck());
    }

    private void OnCardUpgraded(ReceiveUpgradeLevelDM reply)
    {
        (CurrentUser.Coins, CurrentUser.Gems) = (reply.mcoi, reply.mgem);
        if (CurrentUser.getMyCard(reply.cid) is { } card)
        {
            (card.ca, card.cl, card.cli, card.st, card.rr) = (reply.ca, reply.cl, reply.cli, reply.st, reply.rr);
            (card.dmg, card.bhp, card.sp, card.we) = (reply.dmg, reply.hp, reply.sp, reply.we);
        }

        RefreshOpenDeck(isUp: true);
        RefreshBalances();
        Report(Milestone.Complete, "card_level_up", "card_level", ("card", reply.cid), ("level", reply.cl));
        allSound.playSoundEffect("upgrade_character");
        TakeStars(reply.ssl, reply.ssc, reply.ssed, reply.sslc);
        Guard.Run(CardUpgraded);
    }

    private void OnUpgradeRefused(ReceiveUpgradeLevelDM reply)
    {
        // The pop-up may have counted its values up already.
        RefreshCardPopups(isUp: false);
        if (reply.err is >= FirstUpgradeLack and <= LastUpgradeLack)
            ShowNotEnough(reply.coi, reply.gem, reply.crds, reply.cid, reply.lvl);
    }

    private void OnCardBought(ReceiveBuyCardDM reply)
    {
        CurrentUser.GainCards([reply.ca]);
        RefreshOpenDeck();
        TakeBalances(gems: reply.gem);
        RefreshBalances();
        allSound.playSoundEffect("purchase");
    }

    /// <summary>
    /// The server also refuses a card above the player's level: without a word, the purchase would seem to do nothing.
    /// </summary>
    private void OnCardNotSold(ReceiveBuyCardDM reply)
    {
        if (reply.err == CardTooDear)
            ShowNotEnough(gems: reply.ogem);
        else if (reply.err == CardAboveLevel)
            ShowNotEnough(level: CurrentUser.Level + 1);
    }
}
