namespace Morvatch.Client.Ui;

/// <summary>A pop-up's window: a panel that grows with its content, under a ribbon with the title.</summary>
public sealed class Dialog(string titleKey, Node content) : View, ILayout
{
    /// <summary>The width that the content may take.</summary>
    public const float InnerWidth = 580;

    private const float Width = 648;
    private const float TopMargin = 76;
    private const float BottomMargin = 44;

    private Node panel = null!;
    private Node top = null!;

    public Label Title { get; private set; } = null!;

    /// <summary>Adds the red cross in the corner.</summary>
    public Dialog Closable(out Button close)
    {
        top.Append(close = Theme.CloseButton().At(Width / 2 - 26, 0));
        return this;
    }

    public void Arrange()
    {
        Node.Size = panel.Size = Screen.Px(Width, TopMargin + BottomMargin) + content.Size with { X = 0 };
        content.Y = Screen.Px(BottomMargin - TopMargin) / 2;
        top.Y = panel.Box.Max.Y - Screen.Px(8);
    }

    protected override Node Build() => new("",
        panel = Theme.Panel(Width, 0),
        content,
        top = new Node("Top",
            Theme.Picture("ui_ribbon").Sized(500, 96),
            Title = Theme.Text(titleKey, 42).Sized(410, 60).At(0, 5)));
}
