/*
 * Shows the possible contents of one chest above a single button, which opens a shop box at once
 * or starts the timer of any other chest. initPopup wires it once; after that refreshPopup must
 * fill it before ShowPopup, because pressBtnStartOpen acts on the chest kept from the last
 * refresh.
 */
namespace Morvatch.Client.Economy.Chests;

/// <summary>Tells what a chest may hold, and offers to start its timer or, for a shop box, to open it.</summary>
public sealed class PopupChestStartOpen : Popup
{
    private ChestScreen chestScreen = null!;
    private Node InfoLayout = null!;
    private Image chestSprite = null!;
    private Label Header = null!, Arena = null!, TxtStartOpen = null!, TxtOpenTime = null!;

    public Button BtnClose { get; private set; } = null!;

    public Button BtnStartOpen { get; private set; } = null!;

    public ChestDM chestDM { get; private set; } = new();

    private bool IsShopBox => ChestTypes.IsShopBox(chestDM.chest_type);

    public void initPopup(ChestScreen chestScreen)
    {
        this.chestScreen = chestScreen;
        BtnClose.AddListener(nameof(pressBtnClose), Node);
        BtnStartOpen.AddListener(nameof(pressBtnStartOpen), Node);
    }

    public void refreshPopup(ChestDM chestDM)
    {
        this.chestDM = chestDM;
        Header.Text = Globals.getChestRare(chestDM.chest_type);
        chestSprite.Sprite = ChestArt.PictureOf(chestDM.chest_type);
        Arena.Text = IsShopBox ? "" : Globals.getArenaName(FormattableString.Invariant($"{chestDM.chest_arena}"));
        TxtOpenTime.Text = $"{CLanguage.gLT("TXT_BTN_HOME_BOX_H1")} {chestDM.open_time} {CLanguage.gLT("TXT_GLOBAL_MIN")}";
        TxtOpenTime.SetActive(!IsShopBox && chestDM.open_time > 0);
        TxtStartOpen.Showing(IsShopBox ? "TXT_BTN_BOX_OPEN_NOW" : "TXT_BTN_BOX_START_OPEN");

        ChestClass contents = chestDM.config;
        // The pop-up is used again for other chests, so the lines of the last one have to go
        // first.
        InfoLayout.DestroyChildren();
        // Both ends must be above zero: a range of 0 to 50 gets no line.
        if (contents is { min_gold: > 0, max_gold: > 0 })
            AddInfo(ChestStartOpenInfoObject.Coins, contents.min_gold, contents.max_gold);
        if (contents is { min_gem: > 0, max_gem: > 0 })
            AddInfo(ChestStartOpenInfoObject.Gems, contents.min_gem, contents.max_gem);
        // The index serves as the rarity, counted from 1. Outside 1 to 4, refreshObject sets just
        // the amount and leaves the pictures and the name as built.
        foreach (RCard draw in contents.r_cards)
            AddInfo(ChestStartOpenInfoObject.Cards, draw.min_card, draw.max_card, draw.index);
    }

    public void ShowPopup() => Appear();

    public void pressBtnStartOpen()
    {
        close();
        // A shop box is named by its chest type with the sign turned, any other chest by its cid.
        if (IsShopBox)
            chestScreen.homeSceneScript.pressBtnOpenChest(-chestDM.chest_type, isFirstChest: false);
        else
            chestScreen.openWaitChest(chestDM.cid);
    }

    public void pressBtnClose() => close();

    protected override Node Build()
    {
        // The title stays blank here because refreshPopup writes the chest's name into it, just as
        // it rewrites the button's caption.
        Dialog dialog = Theme.Dialog("",
            Theme.Showcase(chestSprite = Theme.Picture().Sized(290).At(0, 24), height: 320)
                .Holding(Arena = Theme.Value(26).Within(540).Tinted(Palette.Soft).At(0, -132)),
            InfoLayout = Node.With(new GridLayout(columns: 2, Screen.Px(Dialog.InnerWidth / 2 + 6, 100)) { CentresLastRow = true }),
            TxtOpenTime = Theme.Note(27).Within(Dialog.InnerWidth),
            BtnStartOpen = Theme.Button("TXT_BTN_BOX_START_OPEN", Tone.Green, 400, 100)).Closable(out Button cross);
        (Header, BtnClose, TxtStartOpen) = (dialog.Title, cross, BtnStartOpen.Caption);
        return dialog;
    }

    /// <summary>
    /// Bounds of 10 and 20 read "10-20". Money leaves rarity at 0, which refreshObject does not
    /// read for coins or gems.
    /// </summary>
    private void AddInfo(int type, int least, int most, int rarity = 0)
    {
        ChestStartOpenInfoObject info = Node.With<ChestStartOpenInfoObject>();
        info.refreshObject(type, $"{least}-{most}", rarity);
        InfoLayout.Append(info);
    }
}
