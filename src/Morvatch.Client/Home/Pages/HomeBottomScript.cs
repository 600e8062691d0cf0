/*
 * Lays out the bar's four buttons, opens a screen of the home scene for each, and counts what
 * waits there. Build creates the buttons, init then binds them to the scene, and RefreshBadges
 * rereads the counts from CurrentUser whenever it is called; nothing here calls it on its own.
 */
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Home.Cards.Decks;

namespace Morvatch.Client.Home.Pages;

/// <summary>The bottom bar: four buttons, each with a badge that counts what waits behind it.</summary>
public sealed class HomeBottomScript : View
{
    private const float ButtonWidth = Screen.Width / 4;
    private const float Height = 140;

    /// <summary>
    /// Null until init, and the press handlers rely on it.
    /// </summary>
    private HomeSceneScript homeSceneScript = null!;

    public ButtonController BtnBoxes { get; private set; } = null!;
    public ButtonController BtnHeroes { get; private set; } = null!;
    public ButtonController BtnShop { get; private set; } = null!;
    public ButtonController BtnQuests { get; private set; } = null!;

    /// <summary>
    /// The badges are created with the object, before Build places them in their buttons.
    /// </summary>
    public Badge BoxCountObject { get; } = Theme.Badge();
    public Badge CardCountObject { get; } = Theme.Badge();
    public Badge ShopCountObject { get; } = Theme.Badge();
    public Badge QuestCountObject { get; } = Theme.Badge();

    /// <summary>
    /// Call it after Build, since Bind needs the buttons to exist.
    /// </summary>
    public void init(HomeSceneScript homeSceneScript)
    {
        this.homeSceneScript = homeSceneScript;
        Bind(BtnBoxes, nameof(pressBtnBoxes));
        Bind(BtnHeroes, nameof(pressBtnHeroes));
        Bind(BtnShop, nameof(pressBtnShop));
        Bind(BtnQuests, nameof(pressBtnQuests));
    }

    public void RefreshBadges()
    {
        BoxCountObject.Show(CurrentUser.myChests.Count);
        // Counts only cards of the hero type. A card for which getMyCard returns null fails the
        // pattern and is left out.
        CardCountObject.Show(CurrentUser.cardsNorm.Count(card =>
            card.tt == CurrentUser.HeroType && CurrentUser.getMyCard(card.ci) is { IsReadyToUpgrade: true }));
        QuestCountObject.Show(CurrentUser.claimQuestCount);
        // Acts as a flag and not a count: 1 until homeSceneShopButtonBudget is set, then 0.
        ShopCountObject.Show(CurrentUser.homeSceneShopButtonBudget ? 0 : 1);
    }

    public void pressBtnBoxes() => homeSceneScript.showBoxScreen();

    public void pressBtnHeroes() => homeSceneScript.showCardScreen(DeckScreenScript.HeroMode);

    public void pressBtnShop() => homeSceneScript.showShopScreen(ShopSegment.Card);

    public void pressBtnQuests() => homeSceneScript.showQuestScreen();

    /// <summary>
    /// The header picture is turned upside down to serve as a footer. It is 12 higher than the
    /// buttons and raised by 6, so its lower edge matches theirs and the surplus shows above.
    /// </summary>
    protected override Node Build() => new("",
        Theme.Picture("ui_header").Sized(Screen.Width, Height + 12).Turned(180).At(0, 6).Blocking(),
        Theme.Row(0,
            BtnBoxes = Entry("icon_chest", "TXT_HOME_CHESTS", BoxCountObject),
            Divider(),
            BtnHeroes = Entry("icon_cards", "TXT_HOME_HEROES", CardCountObject),
            Divider(),
            BtnShop = Entry("icon_shop", "TXT_HOME_SHOP", ShopCountObject),
            Divider(),
            BtnQuests = Entry("icon_quest", "TXT_HOME_QUESTS", QuestCountObject)));

    /// <summary>
    /// Each button gives up 2 units for a divider. Four buttons and three dividers of 2 come to the
    /// screen's width less 2, so the row fits.
    /// </summary>
    private static ButtonController Entry(string icon, string key, Badge badge) =>
        Theme.Pressable(ButtonWidth - 2, Height,
            Theme.Icon(icon, 88).At(0, 14),
            Theme.Text(key, 24).Within(ButtonWidth - 16).At(0, -46),
            badge.At(50, 42).Carrying(new Bob(new Vector2(0, 2), period: 1.2f)));

    private static Fill Divider() => Node.With<Fill>().Tinted(Palette.Ink.WithAlpha(0.4f)).Sized(2, 100);

    /// <summary>
    /// Takes the handler by name, and turns off the button's click sound.
    /// </summary>
    private void Bind(ButtonController button, string handler)
    {
        button.AddListener(handler, Node);
        button.isPlaySoundClick = false;
    }
}
