/*
 * Builds the collection's nodes and keeps those that init, ShowTab and FillStrip work on. One page
 * holds the tab row, the deck view and the scrolling grid, and ShowTab activates one of the two
 * views at a time. The pop-ups are siblings placed after the page. Nothing is wired here: init
 * adds the listeners and has to run after Build.
 */
namespace Morvatch.Client.Home.Cards.Collection;

public sealed partial class HeroesScreenScript
{
    private const float StripPitch = 1.8f;
    /// <summary>
    /// The tray hangs from its top edge: its centre lies at -150 - 520 / 2 = -410, so it reaches
    /// down to -670.
    /// </summary>
    private const float TrayTop = -150, TrayHeight = 520, StripY = -420;

    private Tab[] tabs = [];
    private Node deckView = null!;
    private ScrollView allCardsView = null!;
    private HomeCardAll allCards = null!;
    private FunFloat strip = null!;

    public Button BtnClose { get; private set; } = null!;
    public HomeCardMyDeck MyDeck { get; private set; } = null!;
    public CardSummary Cover { get; private set; } = null!;
    public PopupCards PopupCards { get; private set; } = null!;
    public PopupSkill PopupSkill { get; private set; } = null!;

    protected override Node Build()
    {
        // The order is a contract: init and ShowTab index this array by card type, with AllCards
        // as 2, so a moved tab would be wired to another view.
        tabs = [Theme.Tab("TXT_HOME_HEROES", 212), Theme.Tab("TXT_HOME_SKILLS", 212), Theme.Tab("TXT_CARD_ALL", 212)];
        strip = Node.With(new FunFloat
        {
            MenuItemDif = StripPitch,
            MenuItemDifControl = 2 * StripPitch, // keeps the two cards left of the middle in view
            RightMenuMarginBase = 1,
        });
        Node page = Theme.Page("TXT_CARD_COLLECTION", out Button back,
            Theme.Row(8, [.. tabs]).At(0, 466),
            deckView = new Node("Deck",
                MyDeck = Node.With<HomeCardMyDeck>().At(0, 346),
                // A tray of the other cards along the bottom, with the centred card's name on a tab over its top edge.
                Theme.Well(Screen.Width + 48, TrayHeight).At(0, TrayTop - TrayHeight / 2),
                Theme.Panel(440, 150, Cover = Node.With(new CardSummary(340)).At(0, 4)).At(0, TrayTop),
                Theme.Glow(380, Palette.Gold.WithAlpha(0.5f)).At(0, StripY + 16),
                strip.Sized(Screen.Width, 280).At(0, StripY)),
            allCardsView = Theme.Scroll(Screen.Width, 1064, allCards = Node.With<HomeCardAll>()).At(0, -108));
        BtnClose = back;
        return new Node("Collection", page, PopupCards = Node.With<PopupCards>(), PopupSkill = Node.With<PopupSkill>());
    }
}
