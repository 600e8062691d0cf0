namespace Morvatch.Client.Battle.Hud;

/// <summary>A line that pops up over the board and, unless it is to stay, fades by itself. The pointer passes through it.</summary>
/// <param name="seconds">How long it stays; with none, until it is hidden.</param>
public sealed class Banner(float textSize, Color color, float? seconds) : View, ILayout
{
    private const float PopTime = 0.3f, FadeTime = 0.25f;
    private const float WidestText = 560;
    private const float PlateOpacity = 0.78f;

    private Node plate = null!;

    public Label Label { get; private set; } = null!;

    public void Show(string text)
    {
        Label.Text = text;
        Node.StopTweens();
        Node.Faded(1).Scaled(0.3f).SetActive(true);
        Node.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        if (seconds is { } shown)
            Node.FadeTo(0, FadeTime).Eased(Ease.Linear).After(shown - FadeTime).Then(() => SetActive(false));
    }

    /// <summary>A label that sets a text exactly as the banner does, to paint one ahead while the banner is hidden.</summary>
    public Label Likeness() => Theme.Value(textSize).Within(WidestText);

    public void Arrange() => plate.Sized(Label.Block.Extent.X + 1.6f * textSize, 1.75f * textSize);

    protected override void OnAttach()
    {
        base.OnAttach();
        SetActive(false);
    }

    protected override Node Build() =>
        plate = Theme.Pill(0, 0, Palette.Ink.WithAlpha(PlateOpacity),
            Label = Theme.Value(textSize).Tinted(color).Within(WidestText));
}
