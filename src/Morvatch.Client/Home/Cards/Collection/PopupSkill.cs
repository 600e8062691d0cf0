/*
 * Presents one skill card in a dialogue over a dimmed backdrop and passes use, upgrade and buy to
 * the host. initPopup comes first, then RefreshPopup fills the dialogue and stores the card in
 * cardAll, on which those buttons rely, and ShowPopup opens it. ShowCard leads into the same
 * RefreshPopup. HeroesScreenScript supplies cardAllList and refreshes the pop-up after a
 * successful purchase or upgrade.
 */
namespace Morvatch.Client.Home.Cards.Collection;

/// <summary>The collection's pop-up of a skill card, which offers to use, upgrade or buy it through its host.</summary>
public sealed class PopupSkill() : BrowsingPopup(swipeDistance: 2)
{
    private const float RestingY = -1.42f;
    private const float Dimming = 0.7f;

    private CardInteface cardInteface = null!;
    private Image spriteChar = null!;
    private Label TxtName = null!, TxtSkill = null!;
    private StatTile PropMana = null!, PropAttack = null!, PropSpeed = null!, PropNeedLevel = null!;
    private Amount TxtBuyValue = null!, TxtUpgradeValue = null!;

    public Button BtnClose { get; private set; } = null!;
    public Button BtnUse { get; private set; } = null!;
    public Button BtnUpgrade { get; private set; } = null!;
    public Button BtnBuy { get; private set; } = null!;

    private Fill baseImageObject => Node.Require<Fill>();

    public void initPopup(CardInteface cardInteface)
    {
        this.cardInteface = cardInteface;
        // Starts at nothing, so that the first ShowPopup has a scale to grow from.
        ScaleObject.Scale = Vector2.Zero;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnUse.AddListener(nameof(pressBtnUse), Node);
        BtnUpgrade.AddListener(nameof(pressBtnUpgrade), Node);
        BtnBuy.AddListener(nameof(pressBtnBuy), Node);
    }

    /// <summary>
    /// Does nothing until a card has been filled in, so the screen may call it after a reply even
    /// if the pop-up was never opened.
    /// </summary>
    public void RefreshPopup()
    {
        if (cardAll is not null)
            RefreshPopup(cardAll);
    }

    public void RefreshPopup(CardAll card)
    {
        // An owned card is replaced by the player's current record, so a refresh after an upgrade
        // does not rest on the older one in cardAll. A card not owned is kept as given.
        cardAll = card = CurrentUser.getMyCard(card.ci) ?? card;
        TxtName.Text = card.Title;
        TxtSkill.Text = card.Description;
        spriteChar.Sprite = ResourceUI.getResourceSprite($"pc{card.ci}");
        PropMana.Show(card.mn);
        PropAttack.Show(card.dmg);
        PropSpeed.Show(card.sp);
        PropNeedLevel.Show(card.IsOwned ? 0 : card.ol);

        // Use and buy exclude each other through IsOwned. Upgrade shows for an owned card with a
        // next level, but is available only with enough copies and a high enough player level:
        // with nl 5, a player at level 4 sees it unavailable.
        BtnUse.SetActive(card.IsOwned && !CurrentUser.isMyDeck(card.ci));
        BtnUpgrade.SetActive(card is { IsOwned: true, HasNextLevel: true });
        BtnUpgrade.SetAvailable(card.HasCopiesToUpgrade && CurrentUser.Level >= card.cli.nl);
        TxtUpgradeValue.ShowCost(card.cli);
        BtnBuy.SetActive(!card.IsOwned && card.pr > 0);
        TxtBuyValue.Text = Globals.FormatCoins(card.pr);
    }

    public void ShowPopup()
    {
        Node.SortingOrder = 1;
        SetActive(true);
        Node.StopTweens();
        baseImageObject.Color = Color.Black.WithAlpha(0);
        Node.TweenValue(0, Dimming, FadeTime, alpha => baseImageObject.Alpha = alpha);
        // A close still under way would otherwise go on shrinking the dialogue while this grows
        // it.
        ScaleObject.StopTweens();
        ScaleObject.ScaleTo(1, FadeTime);
    }

    public override void close()
    {
        Node.StopTweens();
        baseImageObject.Alpha = 0;
        // base.close waits for the shrinking to end, while the backdrop clears at once.
        ScaleObject.ScaleTo(0, FadeTime).Then(base.close);
    }

    public void pressBtnClose() => close();

    public void pressBtnUse()
    {
        cardInteface.pressPopupCardBtnUse(cardAll!);
        close();
    }

    /// <summary>
    /// The pop-up stays open; a successful reply refreshes it through
    /// HeroesScreenScript.OnDataReceived.
    /// </summary>
    public void pressBtnUpgrade() => cardInteface.sendUpgrade(cardAll!.ci);

    public void pressBtnBuy() => cardInteface.pressBuyCard(cardAll!.ci);

    protected override void ShowCard(CardAll card) => RefreshPopup(card);

    /// <summary>The row of buttons centres whichever of them show.</summary>
    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("",
            Theme.Showcase(spriteChar = Theme.Picture().Sized(300, 270), height: 290),
            TxtSkill = Theme.Note().Sized(Dialog.InnerWidth, 0),
            Theme.StatGrid(
                PropMana = Node.With(new StatTile("icon_mana", "TXT_CARD_MANA")),
                PropAttack = Node.With(new StatTile("icon_sword", "TXT_BATTLE_ATTACK")),
                PropSpeed = Node.With(new StatTile("icon_speed", "TXT_BATTLE_SPEED")),
                PropNeedLevel = Node.With(new StatTile("icon_xp", "TXT_LEVEL"))),
            Theme.Row(
                BtnUse = Theme.Button("TXT_CARD_USE", Tone.Yellow, 220),
                BtnUpgrade = Theme.Button(Tone.Green, 340, 92,
                    Theme.Text("TXT_CARD_UPGRADE", 32),
                    TxtUpgradeValue = Theme.Amount("")),
                BtnBuy = Theme.Button(Tone.Green, 340, 92, Theme.Text("TXT_BUY", 32), TxtBuyValue = Theme.Amount("icon_gem"))));
        dialog.Closable(out Button cross).Node.Y = RestingY;
        (BtnClose, TxtName) = (cross, dialog.Title);
        // Only the dialogue scales; the backdrop is a Fill on the pop-up's own node and keeps its
        // size.
        return ScaleObject = dialog;
    }
}
