/*
 * Asks the player to confirm opening a chest for gems. initPopup wires the buttons once; ShowPopup
 * then fills in the price, picture and name and keeps the chest's id, which pressBuyBtn hands to
 * BaseMonoScript.
 */
namespace Morvatch.Client.Economy.Chests;

/// <summary>Asks whether a chest is worth the gems that the server wants for opening it now.</summary>
public sealed class PopupForceOpenChest : Popup
{
    private BaseMonoScript baseMonoScript = null!;
    private AllSound allSound = null!;
    private Label header = null!;
    private Image ImgChest = null!;
    private int chestId;

    public Button BtnClose { get; private set; } = null!;

    public Button BtnBuy { get; private set; } = null!;

    public Label openGemTxt { get; private set; } = null!;

    public void initPopup(BaseMonoScript baseMonoScript, AllSound allSound)
    {
        this.baseMonoScript = baseMonoScript;
        this.allSound = allSound;
        BtnClose.AddListener(nameof(ClosePopup), Node);
        BtnBuy.AddListener(nameof(pressBuyBtn), Node);
    }

    /// <summary>
    /// The rarity picks the name and the chest type the picture. Both are plain ints side by side,
    /// so the compiler will not notice if a caller swaps them.
    /// </summary>
    public void ShowPopup(long gem, int chestId, int rarity, int chestType)
    {
        this.chestId = chestId;
        ImgChest.Sprite = ChestArt.PictureOf(chestType);
        openGemTxt.Text = $"{gem}";
        header.Text = Globals.getChestRare(rarity);
        allSound.playSoundEffect("popup_open");
        Appear();
    }

    /// <summary>
    /// Only the id is sent. The price shown is display text and plays no part in the request.
    /// </summary>
    public void pressBuyBtn()
    {
        baseMonoScript.sendForceChestOpen(chestId);
        close();
    }

    public void ClosePopup() => close();

    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("",
            Theme.Showcase(ImgChest = Theme.Picture().Sized(290).At(0, 8), height: 300),
            Theme.Body("TXT_BOX_FORCE_OPEN"),
            BtnBuy = Theme.Button(Tone.Green, 400, 100,
                Theme.Text("TXT_OPEN", 36),
                Theme.Icon("icon_gem", 50),
                openGemTxt = Theme.Value(36))).Closable(out Button cross);
        (header, BtnClose) = (dialog.Title, cross);
        return dialog;
    }
}
