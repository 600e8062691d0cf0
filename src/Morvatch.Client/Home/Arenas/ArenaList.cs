/*
 * Shows one arena at a time and starts a battle in it. Build makes the page and OnStart connects
 * it, while refreshArena fills it and can be called again for another arena. It also remembers the
 * number that pressBattle hands to the home scene.
 */
using System.Globalization;

namespace Morvatch.Client.Home.Arenas;

/// <summary>A page for a single arena, with the cards that it brings in two rows. The arena list has taken its place.</summary>
public sealed class ArenaList(HomeSceneScript homeSceneScript) : View
{
    /// <summary>
    /// Places 0 to 4 go to the first row, and all from 5 on to the second.
    /// </summary>
    private const int CardsInFirstRow = 5;

    private int currentArenaID;

    public Image ImgArena { get; private set; } = null!;
    public Label TxtName { get; private set; } = null!;
    public Label TxtDesc { get; private set; } = null!;
    public Amount TxtElo { get; private set; } = null!;
    public Button BtnBattle { get; private set; } = null!;
    public Node cardListParent1 { get; private set; } = null!;
    public Node cardListParent2 { get; private set; } = null!;
    public FunFloat menuFloat { get; private set; } = null!;

    public void refreshArena(ArenaListDM arena)
    {
        // Reaching the elo exactly opens the arena: with 400 required, 399 is locked and 400 is
        // not. A locked arena shows its "h" picture, has no battle button and forces the hover
        // state on its cards.
        bool isLocked = CurrentUser.Elo < arena.el;
        // Battles go by Number, whereas the name, description and picture below go by a, so the
        // two must not be swapped.
        currentArenaID = arena.Number;
        TxtName.Text = Globals.getArenaName(arena.a);
        TxtElo.Text = $"{arena.el}+";
        TxtDesc.Text = CLanguage.gLT("TXT_ARENA_DESC" + arena.a);
        ImgArena.Sprite = ResourceUI.getResourceSprite($"list_arena{arena.a}{(isLocked ? "h" : "")}");
        BtnBattle.SetActive(!isLocked);

        // The loop below only appends, so without this the previous arena's cards would stay in
        // the rows.
        cardListParent1.DestroyChildren();
        cardListParent2.DestroyChildren();
        foreach ((int place, string id) in arena.c.Index())
        {
            ArenaListCard card = Node.With(new ArenaListCard());
            // An id that is not a whole number is shown as card 0 instead of stopping the refresh.
            card.setCard(int.TryParse(id, CultureInfo.InvariantCulture, out int number) ? number : 0, forceHover: isLocked);
            (place < CardsInFirstRow ? cardListParent1 : cardListParent2).Append(card);
        }
    }

    /// <summary>
    /// The number is 0 until refreshArena has run.
    /// </summary>
    public void pressBattle() => homeSceneScript.StartArenaBattle(currentArenaID);

    protected override void OnStart()
    {
        menuFloat.init();
        BtnBattle.AddListener(nameof(pressBattle), Node);
    }

    protected override Node Build()
    {
        menuFloat = Node.With(new FunFloat { MenuItemDif = Screen.Px(Screen.Width), RightMenuMarginBase = 1 });
        // A card of its own: the name on a ribbon over the panel's top edge, and the picture in a well.
        menuFloat.AddPages(Theme.Panel(Theme.ContentWidth, 920,
            Theme.Picture("ui_ribbon").Sized(500, 84).At(0, 460).Holding(TxtName = Theme.Value(40).Within(420).At(0, 4)),
            Theme.Column(16,
                Theme.Well(Theme.ContentWidth - 40, 320, ImgArena = Theme.Picture().Sized(620, 300)),
                TxtElo = Theme.Amount("icon_trophy"),
                TxtDesc = Theme.Note().Sized(600, 0),
                cardListParent1 = Theme.Row(8),
                cardListParent2 = Theme.Row(8),
                BtnBattle = Theme.Button("TXT_HOME_PAGE_BATTLE", Tone.Yellow)).At(0, 10)));
        return menuFloat;
    }
}
