namespace Morvatch.Client.Ui;

public static partial class Theme
{
    /// <summary>Heavy outlined letters for a name or number that the code fills in.</summary>
    public static Label Value(float size = 28, string text = "") =>
        Node.With(new Label { Style = new TextStyle(size, TextWeight.Heavy, Palette.Ink), Text = text });

    /// <summary>Heavy outlined letters in the player's language.</summary>
    public static Label Text(string key, float size = 28) => Value(size).Showing(key);

    /// <summary>Plain soft letters for a sentence that the code fills in.</summary>
    public static Label Note(float size = 26, string text = "") =>
        Node.With(new Label { Style = new TextStyle(size, TextWeight.Plain), Text = text, Color = Palette.Soft });

    /// <summary>A paragraph in the player's language, as tall as it needs to be.</summary>
    public static Label Body(string key, float width = 540, float size = 27) => Note(size).Sized(width, 0).Showing(key);

    /// <summary>The small word over or beside a value, in the player's language.</summary>
    public static Label Caption(string key, float size = 22) => Note(size).Tinted(Palette.Muted).Showing(key);

    /// <summary>An icon with a number beside it.</summary>
    public static Amount Amount(string icon, float size = 28) => Node.With(new Amount(Icon(icon, size * 1.35f), Value(size)));

    /// <summary>Gives a label a key, which its <see cref="TextController"/> can change later.</summary>
    public static Label Showing(this Label label, string key)
    {
        TextController text = label.Node.Get<TextController>() ?? label.Node.Add<TextController>();
        if (key.Length > 0)
            text.SetText(key);
        return label;
    }
}
