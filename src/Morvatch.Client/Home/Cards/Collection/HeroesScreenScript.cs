/*
 * Runs the card collection: which tab shows, what a pressed card opens, and what happens after a
 * purchase or upgrade. init wires tabs, pop-ups, deck and strip and has to come before show. Tab
 * presses lead to ShowTab, which stores cardType and rebuilds the deck and strip, or the grid,
 * from the player's cards. pressCardUsed and OnDataReceived call it again with the stored type to
 * redraw. Cards and the skill pop-up reach the screen through CardInteface, and purchases and
 * upgrades go on to homeSceneScript.
 */
namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>The collection under three tabs: each deck over a strip of the other cards, and a grid of all heroes.</summary>
public sealed partial class HeroesScreenScript : ScreenView, CardInteface
{
    private const int AllCards = 2;
    private const float TrialDelay = 0.05f;

    private HomeSceneScript homeSceneScript = null!;
    private AllSound allSound = null!;
    private List<CardAll> stripCards = [];

    /// <summary>The type of the cards that show, or <see cref="AllCards"/>.</summary>
    public int cardType { get; private set; }

    public void init(HomeSceneScript homeSceneScript, AllSound allSound)
    {
        this.homeSceneScript = homeSceneScript;
        this.allSound = allSound;
        PopupCards.initPopup(homeSceneScript, allSound);
        PopupSkill.initPopup(this);
        allCards.init(this);
        MyDeck.init(this, allSound);
        tabs[CurrentUser.HeroType].AddListener(nameof(PressHeroes), Node);
        tabs[CurrentUser.SkillType].AddListener(nameof(PressPlayerSkills), Node);
        tabs[AllCards].AddListener(nameof(PressAllCards), Node);
        BtnClose.AddListener(nameof(pressClose), Node);
        strip.init();
        strip.setCenterListener(setBottomCardId);
    }

    public void show()
    {
        SetActive(true);
        PressHeroes();
    }

    public void PressHeroes() => ShowTab(CurrentUser.HeroType);

    public void PressPlayerSkills() => ShowTab(CurrentUser.SkillType);

    public void PressAllCards() => ShowTab(AllCards);

    /// <summary>
    /// Deck edits are made on CurrentUser while the screen is open; the card string goes out here,
    /// on leaving.
    /// </summary>
    public void pressClose()
    {
        SetActive(false);
        homeSceneScript.HomeMenuFloat.SetActive(true);
        homeSceneScript.homeMenuScreen.menuRefresh();
        homeSceneScript.sendUserCardString();
    }

    public void setBottomCardId(int index)
    {
        // An index outside the list, such as 0 for an empty strip, leaves Cover as it was.
        if (stripCards.ElementAtOrDefault(index) is { } card)
            Cover.Show(card);
    }

    public void pressCard(CardAll cardAll)
    {
        // The upper bound of Next is exclusive, so this plays Click1 or Click2.
        allSound.playSoundEffect("Click" + Stage.Random.Next(1, 3));
        if (cardAll.IsSkill)
        {
            PopupSkill.RefreshPopup(cardAll);
            PopupSkill.ShowPopup();
        }
        else
        {
            PopupCards.RefreshPopup(cardAll, isUp: false);
            PopupCards.ShowPopup();
        }
    }

    public void pressPopupCardBtnUse(CardAll cardAll) => MyDeck.OfferChange(cardAll);

    public void pressCardUsed() => ShowTab(cardType);

    public void sendUpgrade(int cardID) => homeSceneScript.sendCardUpgrade(cardID);

    public void pressBuyCard(int cid) => homeSceneScript.sendBuyCard(cid);

    /// <summary>This trial replaces the home scene instead of lying over it.</summary>
    public void pressBuyTry(int cid)
    {
        CurrentArena.CurrentStrikeCard = cid;
        homeSceneScript.ShowLoading();
        CallLater(nameof(pressTryInvoke), TrialDelay);
    }

    /// <summary>
    /// HerosCardAll takes the pointer's drag and hands it on here, so that a drag begun on a card
    /// still scrolls the grid.
    /// </summary>
    public void OnBeginDragCard(PointerEvent eventData) => allCardsView.OnBeginDrag(eventData);

    public void OnDragCard(PointerEvent eventData) => allCardsView.OnDrag(eventData);

    public void OnEndDragCard(PointerEvent eventData) => allCardsView.OnEndDrag(eventData);

    protected override void OnEnable() => SocketService.Instance.DataReceived += OnDataReceived;

    protected override void OnDisable() => SocketService.Instance.DataReceived -= OnDataReceived;

    /// <summary>The home controller has heard the reply first, and has changed the player's cards.</summary>
    private void OnDataReceived(ReceiveBaseDM message)
    {
        // Other messages, and replies with an error, leave the screen as it is. On a deck tab the
        // redraw also discards a card still waiting to be exchanged, since refresh clears
        // ChangeCard.
        if (message is not ((ReceiveUpgradeLevelDM or ReceiveBuyCardDM) and { err: 0 }))
            return;

        ShowTab(cardType);
        PopupSkill.RefreshPopup();
    }

    private void pressTryInvoke() => homeSceneScript.SceneLoad(SceneNames.TryChar);

    private void ShowTab(int type)
    {
        cardType = type;
        foreach ((int index, Tab tab) in tabs.Index())
            tab.IsChosen = index == type;
        allCardsView.SetActive(type == AllCards);
        deckView.SetActive(type != AllCards);
        PopupCards.cardAllList = [.. CardFacts.OwnedFirst(CurrentUser.HeroType)];
        PopupSkill.cardAllList = [.. CardFacts.OwnedFirst(CurrentUser.SkillType)];
        if (type == AllCards)
        {
            allCards.refresh(CurrentUser.HeroType);
        }
        else
        {
            // The deck comes first because its refresh may reset the deck, and the strip leaves
            // out whatever isMyDeck reports at that moment.
            MyDeck.refresh(type);
            FillStrip([.. CardFacts.OwnedFirst(type).Where(card => !CurrentUser.isMyDeck(card.ci))]);
        }
    }

    /// <summary>
    /// Pages are added in the order of stripCards, so that the index the strip reports for its
    /// centre finds the right card in setBottomCardId. Tweens stop before the position is zeroed,
    /// or a running glide could carry the new pages away from the first card.
    /// </summary>
    private void FillStrip(List<CardAll> cards)
    {
        stripCards = cards;
        strip.FloatObject.DestroyChildren();
        strip.FloatObject.StopTweens();
        strip.MenuItemsInitate.Clear();
        (strip.FloatObject.X, strip.CurrentShiftItem) = (0, 0);
        foreach (CardAll card in cards)
        {
            HerosCardAll page = Node.With(new HerosCardAll(this, card));
            page.funFloat = strip;
            strip.AddPages(page);
        }

        strip.ActivateItems();
        Cover.SetActive(cards.Count > 0);
        setBottomCardId(0);
    }
}
