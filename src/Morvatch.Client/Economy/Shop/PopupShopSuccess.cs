using Morvatch.Client.Home;

namespace Morvatch.Client.Economy.Shop;

/// <summary>Shows what a store purchase brought, and adds it to the local balances.</summary>
public sealed class PopupShopSuccess : Popup
{
    /// <summary>Display types up to the first show gold, and those above it gems.</summary>
    public const int GoldDisplay = 6, GemDisplay = 12;

    private HomeSceneScript homeSceneScript = null!;
    private AllSound allSound = null!;
    private Node goldObj = null!, gemObj = null!;

    public Button BtnClose { get; private set; } = null!;

    public Label openGemGoldTxt { get; private set; } = null!;

    public void initPopup(HomeSceneScript homeSceneScript, AllSound allSound)
    {
        this.homeSceneScript = homeSceneScript;
        this.allSound = allSound;
        BtnClose.AddListener(nameof(ClosePopup), Node);
    }

    public void ShowPopup(int gold, int gem, int type)
    {
        openGemGoldTxt.Text = Globals.FormatCoins(gem > 0 ? gem : gold);
        CurrentUser.Coins += gold;
        CurrentUser.Gems += gem;
        goldObj.SetActive(type <= GoldDisplay);
        gemObj.SetActive(type > GoldDisplay);
        allSound.playSoundEffect("purchase");
        Appear();
        // Behind the window, so that no piece lies over its thanks or the amount.
        ParticleEmitter.Spawn("confetti_burst", Node, Screen.Px(0, 200)).Node.SendToBack();
        homeSceneScript.refreshUserInfo();
    }

    public void ClosePopup() => close();

    protected override Node Build() =>
        Theme.Dialog("TXT_SHOP_THANKS",
            Theme.Showcase(new Node("Pile", goldObj = Theme.Icon("coins5", 290), gemObj = Theme.Icon("gems5", 290)), height: 320),
            Theme.Row(4, Theme.Value(64, "+").Tinted(Palette.Gold), openGemGoldTxt = Theme.Value(64).Tinted(Palette.Gold)),
            BtnClose = Theme.Button("TXT_CONTINUE", Tone.Yellow, 340, 100));
}
