using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Home.Cards;

/// <summary>Shows all there is to know of a card, and offers to upgrade, buy or try it. The server alone decides.</summary>
public sealed partial class PopupCards() : BrowsingPopup(swipeDistance: 1)
{
    /// <summary>The cards whose upgrade has been pressed and not yet sent: by then another one may show.</summary>
    private readonly Queue<int> pressedUpgrades = [];
    private HomeSceneScript homeSceneScript = null!;
    private AllSound allSound = null!;

    public event Action? Disabled;

    /// <summary>Hides the try button at the next opening.</summary>
    public bool NonTryPanel { get; set; }

    private bool LooksAffordable => cardAll is { IsOwned: true, HasCopiesToUpgrade: true } && CurrentUser.Coins > cardAll.cli.coi;

    public void initPopup(HomeSceneScript homeSceneScript, AllSound allSound)
    {
        SetActive(false);
        this.homeSceneScript = homeSceneScript;
        this.allSound = allSound;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnUpgrade.AddListener(nameof(pressBtnUpgrade), Node);
        BtnTry.AddListener(nameof(pressBtnTry), Node);
        BtnBuy.AddListener(nameof(pressBtnBuy), Node);
    }

    /// <summary>
    /// Draws the shown card again as it now stands. The try button stays as the opening left it: a new hero that a chest
    /// presents offers no trial, even once it has been upgraded there.
    /// </summary>
    public void RefreshPopup(bool isUp)
    {
        if (cardAll is null)
            return;

        bool offersTrial = BtnTry.Node.IsSwitchedOn;
        RefreshPopup(cardAll, isUp);
        BtnTry.SetActive(offersTrial);
    }

    /// <param name="isUp">The card has just been upgraded.</param>
    public void RefreshPopup(CardAll card, bool isUp)
    {
        // The catalogue's record of a card that has been bought or won meanwhile knows nothing of its copies and level.
        cardAll = card = CurrentUser.getMyCard(card.ci) ?? card;
        UpgradeEffect.SetActive(false);
        UpgradeEffect.SetActive(isUp);
        portrait.Show(card);
        _squareOfNameLevel.SetActive(!card.IsSkill);
        TxtName.Text = card.Title;
        TxtLevel.Text = card.cl >= 1 ? CLanguage.Format("TXT_CARD_LEVEL_OF_MAX", card.cl, card.mcl) : "";
        TxtDesc.Text = card.Description;
        videoPlayer.Play($"CharacterVideos/{card.ci}");

        bool canRise = card is { IsOwned: true, HasNextLevel: true };
        CardLevelInfo gains = canRise ? card.cli : new();
        PropMana.Show(card.mn);
        PropAttack.Show(card.dmg, gains.dmg, card.ValuePrefix);
        PropHp.Show(card.bhp, gains.hp, card.ValuePrefix);
        PropSpeed.Show(card.sp, gains.spd);
        PropWeight.Show(card.we);
        ShowOffers(card, canRise);
    }

    public void ShowPopup()
    {
        allSound.playSoundEffect("popup_open");
        Appear();
    }

    public override void close()
    {
        HomeSceneScript.AdvanceTutorial(CARD_UPGRADE1_5, SKILL_SELECT1,
            homeSceneScript.TutorialStateCardUpgrade4, homeSceneScript.TutorialStateCardUpgrade5);
        base.close();
        Node.StopTweens();
    }

    public void pressBtnClose()
    {
        videoPlayer.Release();
        close();
    }

    public void pressBtnUpgrade()
    {
        if (LooksAffordable)
        {
            PropAttack.CountUp();
            PropHp.CountUp();
            PropSpeed.CountUp();
        }

        pressedUpgrades.Enqueue(cardAll!.ci);
        CallLater(nameof(SendUpgradeDataDelay), StatTile.CountTime);
    }

    public void pressBtnBuy() => homeSceneScript.sendBuyCard(cardAll!.ci);

    public void pressBtnTry() => homeSceneScript.StartTrial(cardAll!.ci);

    protected override void ShowCard(CardAll card)
    {
        allSound.playSoundEffect("Pageflip");
        RefreshPopup(card, isUp: false);
    }

    protected override void OnEnable()
    {
        if (NonTryPanel)
            BtnTry.SetActive(false);
        NonTryPanel = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpgradeEffect.SetActive(false);
        Disabled?.Invoke();
    }

    private void SendUpgradeDataDelay() => homeSceneScript.sendCardUpgrade(pressedUpgrades.Dequeue());

    private void ShowOffers(CardAll card, bool canRise)
    {
        BtnTry.SetActive(!card.IsSkill);
        BtnBuy.SetActive(!card.IsOwned && card.pr > 0);
        TxtBuyCoins.Text = Globals.FormatCoins(card.pr);
        BtnUpgrade.SetActive(canRise);
        TxtUpgradeValue.ShowCost(card.cli);
        highlight.Show(LooksAffordable);
        RequrementObject.SetActive(canRise);
        RequrementObject.Show(card);
        UpgradeNotAvaible.SetActive(!canRise);
        whyNoUpgrade.Text = card.IsOwned ? CLanguage.gLT("TXT_CARD_AT_MAX")
            : card.pr > 0 && CurrentUser.Level < card.ol ? CLanguage.Format("TXT_CARD_SOLD_FROM_LEVEL", card.ol)
            : CLanguage.gLT("TXT_CARD_NOT_FOUND");
    }
}
