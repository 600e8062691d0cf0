namespace Morvatch.Client.Home.Pages;

/// <summary>The shapes of the buttons on the home pages.</summary>
internal static class Tiles
{
    public const float RowHeight = 150;

    /// <summary>Where the texts of a row begin, to the right of its emblem.</summary>
    public const float TextX = -196;

    /// <summary>A panel that can be pressed. Its children are placed by hand.</summary>
    public static ButtonController Plate(float width, float height, params ReadOnlySpan<Node> children)
    {
        Node panel = Theme.Panel(width, height, children);
        return Node.With(new ButtonController { effectObject = panel }, panel).Sized(width, height);
    }

    /// <summary>A plate as wide as the page, with an emblem at its left.</summary>
    public static ButtonController Row(Node emblem, float height, params ReadOnlySpan<Node> children) =>
        Plate(Theme.ContentWidth, height,
            [Theme.Glow(150, Palette.Muted.WithAlpha(0.4f)).At(-266, 4), emblem.At(-266, 4), .. children]);

    /// <summary>A violet button with a picture over a word.</summary>
    public static Button Square(string icon, string key, float height = 148) =>
        Theme.Button(Tone.Violet, 216, height, Theme.Box(180, height,
            Theme.Icon(icon, height - 66).At(0, 17),
            Theme.Text(key, 26).Within(178).At(0, 36 - height / 2)));

    public static Label Title(string key, float width = 380) => Theme.Text(key, 30).Left().Within(width);

    public static Label Line(string key, float width = 380, float height = 58) =>
        Theme.Note(22).Showing(key).Left().Sized(width, height);

    /// <summary>The arrow that says that a row leads somewhere.</summary>
    public static Image Arrow() => Theme.Icon("glyph_next", 44).At(296, 4).Faded(0.8f);
}
