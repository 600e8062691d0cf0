using static Morvatch.Client.Core.State.TutorialBase;
using static Morvatch.Client.Home.HomeSceneScript;

namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>Shows one of the two decks beside every card of its type, and lets the player drag cards into it.</summary>
public sealed partial class DeckScreenScript : View
{
    public const int HeroMode = 1, SkillMode = 2;
    private const float LastHintTime = 3;

    /// <summary>Raised when a hero trial ends while the screen is open.</summary>
    public static event Action? CharacterTried;

    public HomeSceneScript homeSceneScript { get; private set; } = null!;

    public int mode { get; private set; } = HeroMode;

    /// <summary>The type of the cards that show.</summary>
    public int CardType => mode == SkillMode ? CurrentUser.SkillType : CurrentUser.HeroType;

    public void init(HomeSceneScript homeSceneScript, AllSound allSound)
    {
        this.homeSceneScript = homeSceneScript;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnNavLeft.AddListener(nameof(pressBtnNavLeft), Node);
        BtnNavRight.AddListener(nameof(pressBtnNavRight), Node);
        BtnNavLeftS.AddListener(nameof(pressBtnNavLeftS), Node);
        BtnNavRightS.AddListener(nameof(pressBtnNavRightS), Node);
        myDeckCardList.init(this);
        popupCards.initPopup(homeSceneScript, allSound);
    }

    public void show(int mode)
    {
        this.mode = mode;
        SetActive(true);
        reloadList(isFirst: true);
        myDeckCardList.refreshMyCardList();
        heroLook.SetActive(mode == HeroMode);
        skillLook.SetActive(mode == SkillMode);
        header.Showing(mode == SkillMode ? "TXT_HOME_SKILLS" : "TXT_HOME_TEAM");
    }

    /// <param name="isUp">The card in the pop-up has just been upgraded.</param>
    public void refresh(bool isUp)
    {
        reloadList(isFirst: true);
        myDeckCardList.refreshMyCardList();
        if (popupCards.IsShown)
            popupCards.RefreshPopup(isUp);
    }

    public void reloadList(bool isFirst)
    {
        popupCards.cardAllList = [.. CardFacts.ReadyFirst(CardType)];
        deckCardListFloat.reloadList(popupCards.cardAllList, this, isFirst);
        deckCardListFloat.focusLocationRatio(0);
    }

    public void showCardPopup(int cardId)
    {
        if (AdvanceTutorial(CARD_UPGRADE1_3, CARD_UPGRADE1_4,
            homeSceneScript.TutorialStateCardUpgrade2, homeSceneScript.TutorialStateCardUpgrade3))
        {
            deckCardListFloat.isFloatActive = true;
            popupCards.isFloatActive = false;
        }

        if (IsTeachingTheDrop || (CurrentUser.getMyCard(cardId) ?? CurrentUser.getAllCard(cardId)) is not { } card)
            return;

        popupCards.RefreshPopup(card, isUp: false);
        popupCards.ShowPopup();
    }

    public void close() => homeSceneScript.closeCardScreen();

    public void pressBtnClose()
    {
        close();
        HomeSceneScript home = homeSceneScript;
        if (AdvanceTutorial(SKILL_SELECT1, SKILL_SELECT2, home.TutorialStateCardUpgrade5, home.TutorialStateSkillSelect1))
        {
            home.HomeMenuFloat.setFocus(DeckPage);
            home.HomeMenuFloat.isMenuFloatActive = false;
        }
        else if (AdvanceTutorial(SKILL_SELECT4, SECOND_BATTLE, home.TutorialStateCardSelect2, home.TutorialStateBattle2))
        {
            home.HomeMenuFloat.isMenuFloatActive = false;
        }
        else if (AdvanceTutorial(CARD_SELECT4, LAST_BATTLE, home.TutorialStateCardSelect2, home.TutorialStateBattle3))
        {
            CallLater(nameof(HideLastHint), LastHintTime);
        }
    }

    public void pressBtnNavLeft() => LeaveFor(Neighbour.TrophyRoad);

    public void pressBtnNavRight() => LeaveFor(Neighbour.Skills);

    public void pressBtnNavLeftS() => LeaveFor(Neighbour.Heroes);

    public void pressBtnNavRightS() => LeaveFor(Neighbour.Chests);

    /// <summary>The tutorial waits for a card to be dropped into the deck, and nothing else may happen to the deck.</summary>
    internal static bool IsTeachingTheDrop => TutorialProgress is SKILL_SELECT3 or CARD_SELECT3;

    /// <summary>Moves the tutorial on if it waited at that step for the drop that has just been made.</summary>
    internal void EndDropLesson(int from, int to)
    {
        if (AdvanceTutorial(from, to, homeSceneScript.TutorialStateCardSelect1, homeSceneScript.TutorialStateCardSelect2))
            deckCardListFloat.isFloatActive = true;
    }

    /// <summary>Saves a change of the deck that shows. A slot that the deck does not have is left alone.</summary>
    internal void Place(int slot, int cardId)
    {
        List<int> deck = CardFacts.DeckOf(CardType);
        if (slot < 0 || slot >= deck.Count)
            return;
        if (deck[slot] != cardId)
            homeSceneScript.allSound.playSoundEffect("Cardtodeck");
        CurrentUser.saveDeckCards(slot, cardId, CardType);
    }

    protected override void OnCreate() => CurrentUser.DeckCardUpdated += OnDeckUpdated;

    protected override void OnDestroy() => CurrentUser.DeckCardUpdated -= OnDeckUpdated;

    protected override void OnEnable()
    {
        Stage.Scenes.Unloaded += OnSceneUnloaded;
        CurrentUser.resetDeck();
    }

    /// <summary>A reset of the home scene hides the screen without closing its pop-up.</summary>
    protected override void OnDisable()
    {
        Stage.Scenes.Unloaded -= OnSceneUnloaded;
        popupCards.SetActive(false);
        CardFloatObject.SetActive(false);
    }

    private static void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name == SceneNames.TryChar)
            Guard.Run(CharacterTried);
    }

    private void OnDeckUpdated(int deck) => myDeckCardList.refreshMyCardList();

    private void HideLastHint() => homeSceneScript.TutorialStateBattle3.SetActive(false);

    /// <summary>The two decks are a part of the ring of screens, side by side.</summary>
    private void LeaveFor(Neighbour next)
    {
        close();
        next.Open(homeSceneScript);
    }
}
