/*
 * Builds the node tree of the deck screen: the deck's column, the card list to its right, one set
 * of captions and buttons for heroes and another for skills, and beside the page the dragged card
 * and the pop-up. Build fills the fields that init and show rely on, so it has to run before them.
 * Later show switches heroLook and skillLook by mode and writes the header.
 */
namespace Morvatch.Client.Home.Cards.Decks;

public sealed partial class DeckScreenScript
{
    private const float DeckX = -264, ListX = 96;

    private Label header = null!;
    private Node heroLook = null!, skillLook = null!;

    public MyDeckCardList myDeckCardList { get; private set; } = null!;
    public DeckCardListFloat deckCardListFloat { get; private set; } = null!;
    public DraggedCard CardFloatObject { get; private set; } = null!;
    public PopupCards popupCards { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnNavLeft { get; private set; } = null!;
    public Button BtnNavRight { get; private set; } = null!;
    public Button BtnNavLeftS { get; private set; } = null!;
    public Button BtnNavRightS { get; private set; } = null!;

    protected override void OnAttach()
    {
        // The screen starts switched off and waits for show to turn it on.
        SetActive(false);
        base.OnAttach();
    }

    /// <summary>The tree bears the canvas's name, so a trial hides it while the screen itself runs on.</summary>
    protected override Node Build()
    {
        // The buttons come back in locals, because a property cannot be an out argument, and are
        // copied to the properties afterwards.
        Node page = Theme.Page("", out Button back,
            Theme.Panel(176, 1030, Theme.Text("TXT_CARD_DECK", 27).Within(150).At(0, 479)).At(DeckX, -7),
            myDeckCardList = Node.With<MyDeckCardList>().At(DeckX, 440),
            deckCardListFloat = Theme.List<DeckCardListFloat>(528, 980, DeckCardListItem.Height + 6)
                .At(ListX, -32).Tagged(MyDeckCardItem.ListTag),
            heroLook = new Node("Heroes",
                SubHeader("TXT_CARD_DRAG_HERO"),
                Theme.Neighbours("TXT_HOME_TROPHY_ROAD", out Button left, "TXT_HOME_SKILLS", out Button right)),
            skillLook = new Node("Skills",
                SubHeader("TXT_CARD_DRAG_SKILL"),
                Theme.Icon("icon_mana", 84).At(DeckX, -150),
                Theme.Note(22).Sized(150, 290).FromTop().Showing("TXT_CARD_SKILL_NOTE").At(DeckX, -340),
                Theme.Neighbours("TXT_HOME_TEAM", out Button leftS, "TXT_HOME_CHESTS", out Button rightS)));
        (BtnClose, BtnNavLeft, BtnNavRight, BtnNavLeftS, BtnNavRightS) = (back, left, right, leftS, rightS);
        // The page is made with an empty title, which show fills by mode. This lookup relies on
        // the page naming its title node "Title".
        header = page.Find("Title")!.Require<Label>();
        return new Node(HomeSceneScript.CanvasName,
            page.FullScreen().Blocking(),
            CardFloatObject = Node.With<DraggedCard>().Hidden(),
            popupCards = Node.With<PopupCards>());
    }

    private static Node SubHeader(string key) =>
        Theme.Row(8, Theme.Icon("glyph_back", 24).Faded(0.7f), Theme.Note(23).Within(450).Showing(key)).At(ListX - 6, 484);
}
