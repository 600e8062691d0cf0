namespace Morvatch.Client.Ui;

/// <summary>The pieces that every view is made from. Lengths are design pixels; a key is a text's key.</summary>
public static partial class Theme
{
    /// <summary>The width of a row or panel that spans a screen.</summary>
    public const float ContentWidth = 672;

    /// <summary>A sprite by name. The theme does not wait for the registry, as the loading screen is made of it too.</summary>
    public static Sprite? Sprite(string name) =>
        Stage.Current.Resources.Sprites.Named(name) ?? ResourceUI.getResourceSprite(name);

    /// <summary>
    /// A sprite at its natural size, or once it is given a box, fitted into that. Without a name it waits for one.
    /// </summary>
    public static Image Picture(string name = "") =>
        Node.With(new Image { Sprite = name.Length > 0 ? Sprite(name) : null }).Named(name);

    public static Image Icon(string name, float side) => Picture(name).Sized(side);

    /// <summary>The violet ground of a screen.</summary>
    public static Image Backdrop() => Picture("ui_backdrop").FullScreen();

    public static Image Panel(float width, float height, params ReadOnlySpan<Node> children) =>
        Picture("ui_panel").Sized(width, height).Holding(children);

    /// <summary>A darker hollow within a panel.</summary>
    public static Image Well(float width, float height, params ReadOnlySpan<Node> children) =>
        Picture("ui_well").Sized(width, height).Holding(children);

    /// <summary>A capsule of any colour, for tags.</summary>
    public static Image Pill(float width, float height, Color color, params ReadOnlySpan<Node> children) =>
        Picture("ui_pill").Sized(width, height).Tinted(color).Holding(children);

    public static Image Glow(float side, Color color) => Icon("ui_glow", side).Tinted(color);

    public static Image Spinner(float side = 96) => Icon("ui_spinner", side).Carrying(new Spin(-360));

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Rays(float side, Color color) => Icon("reward_rays", side).Tinted(color).Carrying(new Spin(-14));

    /// <summary>A hollow across a dialog in which a prize floats before turning rays.</summary>
    public static Image Showcase(Node prize, float height, float width = Ui.Dialog.InnerWidth) =>
        Well(width, height,
            Box(width - 16, height - 8, Rays(600, Palette.Muted.WithAlpha(0.4f))).Clipping(),
            Glow(height, Palette.Gold.WithAlpha(0.6f)),
            prize.Carrying(new Bob(new Vector2(0, 5), period: 2)));

    public static LineLayout Row(float spacing, params ReadOnlySpan<Node> children) =>
        Node.With(new LineLayout(Axis.Horizontal, Screen.Px(spacing)), children);

    public static LineLayout Row(params ReadOnlySpan<Node> children) => Row(20, children);

    public static LineLayout Column(float spacing, params ReadOnlySpan<Node> children) =>
        Node.With(new LineLayout(Axis.Vertical, Screen.Px(spacing)), children);

    public static GridLayout Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node> children) =>
        Node.With(new GridLayout(columns, Screen.Px(cellWidth, cellHeight)), children);

    /// <summary>A card's figures two to a row across a dialog. A figure left alone stands in the middle.</summary>
    public static GridLayout StatGrid(params ReadOnlySpan<Node> children) =>
        Node.With(new GridLayout(columns: 2, Screen.Px(297, 88)) { CentresLastRow = true }, children);

    /// <summary>A box without a look, for children that are placed by hand inside a row or column.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<Node> children) =>
        new Node("", children).Sized(width, height);

    /// <summary>A window as tall as its children, which stand in a column under a ribbon.</summary>
    public static Dialog Dialog(string titleKey, params ReadOnlySpan<Node> children) =>
        Node.With(new Dialog(titleKey, Column(24, children)));

    /// <summary>
    /// A whole screen: ground, children, then a header with the back button. The children have y 516 down to -640.
    /// </summary>
    public static Node Page(string titleKey, out Button back, params ReadOnlySpan<Node> children) =>
        new Node("Page", [Backdrop(), .. children,
            Picture("ui_header").Sized(Screen.Width, 128).At(0, 576).Blocking().Holding(
                Text(titleKey, 42).Sized(460, 80).At(0, 6).Named("Title"),
                back = BackButton().At(-298, 6))]);

    /// <summary>
    /// Fits a list to a box, with a scroll bar at its right edge. The pitch is a row's height and the gap below it.
    /// </summary>
    public static T List<T>(float width, float height, float pitch, FunListFloat.Sorting sorting = FunListFloat.Sorting.TopBottom)
        where T : FunListFloat, new()
    {
        bool runsUpwards = sorting == FunListFloat.Sorting.BottomTop;
        int wholeRows = (int)(height / pitch);
        T list = Node.With<T>().Sized(width, height).Clipping();
        list.sorting = sorting;
        list.scrollFlag = runsUpwards ? -1 : 1;
        list.MenuItemDif = Screen.Px(pitch);
        list.MenuItemDifControl = 0;
        list.MenuItemStartPosition = Screen.Px(0, list.scrollFlag * (height - pitch) / 2);
        list.factor = list.basefactor = FunListFloat.NaturalResistance;
        list.LastCountItems = wholeRows;
        list.MenuScreenItems = wholeRows + 2;
        list.activeLoadItem = Math.Max(list.activeLoadItem, list.MenuScreenItems + 3 * list.activeLoadAddRemoveItem);
        list.activeCurrentLoad = list.activeLoadItem;
        list.isAllLoad = false;

        Image handle = Pill(8, 0, Palette.Muted.WithAlpha(0.6f));
        list.scrollbar = new Node("Bar", handle).Sized(24, height - 16).At(width / 2 - 12, 0)
            .Carrying(new FunFloatScrollbar(list))
            .Add(new ScrollBar(handle) { RunsUpwards = runsUpwards });
        return list.Holding(list.scrollbar);
    }

    /// <summary>Scrolls taller content in a box. Buttons that the content has by now hand it their drags.</summary>
    public static ScrollView Scroll(float width, float height, Node content)
    {
        ScrollView view = Node.With(new ScrollView(content)).Sized(width, height);
        view.Adopt(content);
        return view;
    }

    /// <summary>Has the buttons of a branch hand their drags to a scroll view.</summary>
    public static void Adopt(this ScrollView view, Node branch)
    {
        foreach (ButtonController button in branch.GetAllBelow<ButtonController>())
            (button.scrollRect, button.isDragRollBack) = (view, true);
    }

    internal static Sprite? Skin(string family, Tone tone) => Sprite($"{family}_{tone.ToString().ToLowerInvariant()}");
}
