namespace Morvatch.Client.Ui;

public static partial class Theme
{
    /// <summary>A button's lip makes the middle of its face lie this much higher than its own.</summary>
    private const float FaceRise = 6;

    private const float ButtonPadding = 18;

    public static Button Button(string key, Tone tone, float width = 260, float height = 92) =>
        Button(tone, width, height, Text(key, Math.Clamp(height * 0.37f, 22, 64)).Sized(width - 2 * ButtonPadding, height - 24));

    /// <summary>A button whose children stand in a row on its face, scaled down if they are too wide for it.</summary>
    public static Button Button(Tone tone, float width, float height, params ReadOnlySpan<Node> children) =>
        Button(tone, width, height, spacing: 10, children);

    /// <inheritdoc cref="Button(Tone, float, float, ReadOnlySpan{Node})"/>
    /// <param name="spacing">In design pixels, between the children.</param>
    public static Button Button(Tone tone, float width, float height, float spacing, params ReadOnlySpan<Node> children)
    {
        LineLayout content = Row(spacing, children).At(0, FaceRise);
        content.MaxLength = Screen.Px(width - Math.Min(2 * ButtonPadding, width / 4));
        Image face = Picture().Named("Face").Sized(width, height).Holding(content);
        return Node.With(new Button(face, tone), face).Sized(width, height);
    }

    public static Button IconButton(string icon, Tone tone, float side = 76) =>
        Button(tone, side, side + FaceRise, Icon(icon, side * 0.58f));

    public static Button BackButton() => IconButton("glyph_back", Tone.Red).Tagged(BackKey.Tag);

    public static Button CloseButton() => IconButton("glyph_close", Tone.Red).Tagged(BackKey.Tag);

    /// <summary>Makes a button of anything: it has no skin, and its children shrink under a press.</summary>
    public static ButtonController Pressable(float width, float height, params ReadOnlySpan<Node> children)
    {
        var look = new Node("Look", children);
        return Node.With(new ButtonController { effectObject = look }, look).Sized(width, height);
    }

    /// <summary>The bar at the foot of a page, from y -528 down, that leads to the screens on either side of it.</summary>
    public static Node Neighbours(string leftKey, out Button left, string rightKey, out Button right) =>
        new Node(nameof(Neighbours),
            Picture("ui_header").Sized(Screen.Width, 124).Turned(180).At(0, 6).Blocking(),
            left = Button(Tone.Violet, 328, 84, Icon("glyph_back", 36), Text(leftKey, 28)).At(-172, -2),
            right = Button(Tone.Violet, 328, 84, Text(rightKey, 28), Icon("glyph_next", 36)).At(172, -2)).At(0, -584);

    public static Tab Tab(string key, float width = 170) => Node.With(new Tab(key, width));

    public static ProgressBar Bar(float width, float height, Tone tone) => Node.With(new ProgressBar(width, height, tone));

    public static Badge Badge() => Node.With<Badge>();

    /// <summary>A card's picture in its rarity's frame, with its level and copies.</summary>
    public static CardView Card(float width = 150) => Node.With(new CardView(width));

    public static Countdown Countdown(float size = 26) => Value(size).Node.Add<Countdown>();

    /// <summary>A field of one line, or of several when it is tall.</summary>
    public static TextField Field(string placeholderKey, float width, float height = 72)
    {
        const float padding = 20;
        bool isTall = height > 100;
        Label Line(Label label)
        {
            label.StartsAtTop = isTall;
            return label.Left().Sized(width - 2 * padding, isTall ? height - 2 * padding : 34).At(padding - width / 2, 0);
        }

        Label text = Line(Note(26).Tinted(Color.White));
        Label placeholder = Line(Caption(placeholderKey, 26)).Faded(0.6f);
        return Picture("ui_field").Sized(width, height).Holding(placeholder, text).Node.Add(new TextField(text, placeholder));
    }

    public static Toggle CheckBox(float side = 60)
    {
        Image mark = Icon("icon_check", side * 0.8f).Hidden();
        return Picture("ui_field").Sized(side).Holding(mark).Node.Add(new Toggle(mark));
    }
}
