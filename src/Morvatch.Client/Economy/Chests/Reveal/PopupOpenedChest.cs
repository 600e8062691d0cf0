using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Economy.Chests.Reveal;

/// <summary>
/// Reveals what a chest held: after one tap the prizes come out one by one, and a summary follows. A new card stops the run
/// until the next tap. It only shows; the player has everything already.
/// </summary>
public sealed partial class PopupOpenedChest : Popup
{
    // In seconds.
    private const float RewardInterval = 1.5f, BreakingTime = 0.7f, AnnounceDelay = 0.5f, NewCardDelay = 1.3f;
    private const float LastRewardTime = 2, BoxLeaveDelay = 0.6f, EndingTime = 1;

    private HomeSceneScript homeSceneScript = null!;
    private AllSound allSound = null!;
    private List<Prize> prizes = [];
    private Queue<Prize> rewards = [];
    private Prize? current;
    private RewardCard? shownCard;
    private int giftCount;

    /// <summary>The art code of the running show's chest.</summary>
    public int boxType { get; private set; }

    /// <summary>Presents a new card. It lies beside this pop-up in the scene, as it may outlast it.</summary>
    public PopupCards cardInfoPopup { get; } = Node.With<PopupCards>();

    /// <summary>A shop box resists before each prize, and lingers at the end.</summary>
    private bool IsShopBox => ChestTypes.IsShopBox(boxType);

    private float Lingering => IsShopBox ? EndingTime : 0;

    public void initPopup(HomeSceneScript homeSceneScript, AllSound allSound)
    {
        this.homeSceneScript = homeSceneScript;
        this.allSound = allSound;
        BtnContinue.AddListener(nameof(pressBtnContinue), Node);
        BtnReward.isPlaySoundClick = false;
        cardInfoPopup.initPopup(homeSceneScript, allSound);
    }

    /// <summary>The three maps go by card id. A show that is still running gives way.</summary>
    public void ShowPopup(
        long coins,
        long gem,
        IReadOnlyDictionary<int, int> cardsets,
        IReadOnlyDictionary<int, int> cardsetsrare,
        int boxTypebox,
        IReadOnlyDictionary<int, bool> cardsetsisnew)
    {
        CancelCalls();
        allSound.playSoundEffect("box_appear");
        bool isChallenge = boxTypebox == ChestTypes.Challenge;
        header.Showing(isChallenge ? "TXT_POPUP_BOX_OPEN_HEADER2" : "TXT_POPUP_BOX_OPEN_HEADER1");
        boxType = isChallenge || boxTypebox == ChestTypes.KillCount ? ChestTypes.KillCount
            : ChestArt.CodeOf(Math.Max(boxTypebox, ChestTypes.Plainest));

        Prize[] money = [new(Prize.Coins, coins), new(Prize.Gems, gem)];
        prizes =
        [
            .. money.Where(prize => prize.Value > 0),
            .. cardsets.Select(card => new Prize(card.Key, card.Value, cardsetsrare[card.Key], cardsetsisnew[card.Key])),
        ];
        rewards = Prize.InOrderOfReveal(prizes);

        ShowStage();
        box.DropIn(boxType);
        box.ShowRewardsLeft(rewards.Count);
        AwaitTap();
        Appear();
        if (rewards.Count == 0)
            ShowSummary();
    }

    public void pressBtnReward()
    {
        homeSceneScript.TutorialStateOpenBox4.SetActive(false);
        if (rewards.Count == 0)
            return;

        BtnReward.RemoveAllListeners();
        tapHint.At(0, LaterHintY).SetActive(false);
        allSound.playSoundEffect(giftCount++ == 0 ? "box_first_click" : "box_open");
        box.Strain(BreakingTime);
        CallLater(nameof(pressBtnReward), RewardInterval);
        if (IsShopBox)
            CallLater(nameof(startRewardAnim), BreakingTime);
        else
            startRewardAnim();
    }

    public void pressBtnContinue()
    {
        close();
        (Node hint, Node next) = (homeSceneScript.TutorialStateOpenBox4, homeSceneScript.TutorialStateOpenBox5);
        HomeSceneScript.AdvanceTutorial(OPEN_BOX1_5, CARD_UPGRADE1_1, hint, next);
        HomeSceneScript.AdvanceTutorial(OPEN_BOX2_5, CARD_SELECT1, hint, next);
    }

    public override void close()
    {
        CancelCalls();
        base.close();
    }

    private void AwaitTap()
    {
        BtnReward.AddListener(nameof(pressBtnReward), Node);
        tapHint.SetActive(rewards.Count > 0);
    }

    private void startRewardAnim()
    {
        current = rewards.Dequeue();
        closeReward();
        showReward(current);
        if (rewards.Count == 0)
            CallLater(nameof(cardAnimEnd), LastRewardTime);
    }

    private void showReward(Prize prize)
    {
        box.BurstOpen(hasMore: rewards.Count > 0);
        box.ShowRewardsLeft(rewards.Count);
        AnimCards.Append(shownCard = Node.With(new RewardCard(prize)));
        CallLater(nameof(showReward1), AnnounceDelay);
    }

    private void showReward1()
    {
        shownCard!.Announce();
        if (!current!.IsNew)
        {
            allSound.playSoundEffect(current.IsCard ? "card_reveal" : "gold_gem_drop");
            return;
        }

        allSound.PlayNewHero();
        CancelCalls(nameof(pressBtnReward));
        CallLater(nameof(ShowPopupDelay), NewCardDelay);
    }

    /// <summary>Taps count again only from here on: an earlier one would have the wrong card presented.</summary>
    private void ShowPopupDelay()
    {
        AwaitTap();
        if (CurrentUser.getCard(current!.Type) is not { } card)
            return;

        cardInfoPopup.cardAllList = [.. CardFacts.ReadyFirst(CurrentUser.HeroType)];
        cardInfoPopup.NonTryPanel = true;
        cardInfoPopup.RefreshPopup(card, isUp: true);
        cardInfoPopup.ShowPopup();
        // The player may be tapping on at the chest, where the card's upgrade now lies.
        cardInfoPopup.HoldOffPresses();
        MarkAsNew();
    }

    private void closeReward()
    {
        shownCard?.Leave();
        shownCard = null;
    }

    private void cardAnimEnd()
    {
        CallLater(nameof(endRewardAnim), BoxLeaveDelay);
        CallLater(nameof(closeReward), Lingering);
        CallLater(nameof(cardAnimEnd1), Lingering + EndingTime);
    }

    /// <summary>The chest is gone just as the summary comes, so the stage is never empty.</summary>
    private void endRewardAnim() => box.Leave(Lingering + EndingTime - BoxLeaveDelay);

    private void cardAnimEnd1()
    {
        allSound.playSoundEffect("claim_reward");
        ShowSummary();
    }
}
