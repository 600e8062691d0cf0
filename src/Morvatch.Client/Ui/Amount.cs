namespace Morvatch.Client.Ui;

/// <summary>An icon with a number beside it, as wide as the two are.</summary>
public sealed class Amount(Image icon, Label label) : Component
{
    public Image Icon => icon;

    public Label Label => label;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override void OnAttach() => Node.Append(icon, label).Add(new LineLayout(Axis.Horizontal, Screen.Px(6)));
}
