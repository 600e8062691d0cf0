namespace Morvatch.Client.Economy.Chests;

/// <summary>One line of what a chest may hold: coins, gems or the cards of a rarity, and how many.</summary>
public sealed class ChestStartOpenInfoObject : View
{
    public const int Cards = 0, Coins = 1, Gems = 2;

    private const string HeaderIcons = "NewSprites/NewShop/final_icon/MAIN_SCREEN/";

    // By rarity, from 1: the card that peeks out from behind the one in the rarity's own colour.
    private static readonly string[] CardIcons = ["card_close_2", "card_close_1", "card_close_4", "card_close_3"];

    private Image imgObject = null!, topCard = null!;
    private Label txtValue = null!, txtRareValue = null!;

    public void refreshObject(int type, string value, int raretype)
    {
        txtValue.Text = value;
        if (type is Coins or Gems)
        {
            imgObject.Sprite = Stage.Resources.Sprites.Find(HeaderIcons + (type == Coins ? "header_coin" : "header_gem"));
            txtRareValue.Showing(type == Coins ? "TXT_GOLD" : "TXT_GEM");
        }
        else if (type == Cards && CardIcons.ElementAtOrDefault(raretype - 1) is { } icon)
        {
            imgObject.Turned(16).At(-106, 0).Sprite = ResourceUI.getResourceSprite(icon);
            topCard.Sprite = ResourceUI.getResourceSprite($"card_close_{raretype}");
            txtRareValue.Tinted(Palette.Rarity(raretype)).Text = Globals.getCardRare(raretype);
        }
    }

    protected override Node Build() =>
        Theme.Well(284, 88,
            imgObject = Theme.Icon("icon_cards", 66).At(-96, 0),
            topCard = Theme.Picture().Sized(68).Turned(-6).At(-92, 0),
            txtRareValue = Theme.Note(22).Tinted(Palette.Muted).Left().Within(180).At(-50, 20),
            txtValue = Theme.Value(30).Left().Within(180).At(-50, -14));
}
