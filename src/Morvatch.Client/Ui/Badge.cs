namespace Morvatch.Client.Ui;

/// <summary>The red count on a button's corner. It starts hidden.</summary>
public sealed class Badge : View, ILayout
{
    private const float Height = 40;

    private Node disc = null!;

    public Label Label { get; private set; } = null!;

    /// <summary>Shows a count above 0, and hides otherwise.</summary>
    public void Show(int count)
    {
        Label.Text = $"{count}";
        SetActive(count > 0);
    }

    public void Arrange() => disc.Sized(Math.Max(Height, Label.Block.Extent.X + 22), Height);

    protected override void OnAttach()
    {
        base.OnAttach();
        SetActive(false);
    }

    protected override Node Build() => disc = Theme.Picture("ui_badge").Sized(Height).Holding(Label = Theme.Value(22).At(0, 1));
}
