namespace Morvatch.Client.Social.Info;

/// <summary>One news item in full.</summary>
public sealed class NewsDetailLayerScript : Popup
{
    /// <summary>In design pixels: the tallest text that shows without scrolling, and the least room that a short one gets.</summary>
    private const float TextHeight = 320, LeastTextHeight = 120;

    private Node article = null!, articleBox = null!;
    private ScrollView scroller = null!;
    private Image textWell = null!;

    public Node loadingText { get; private set; } = null!;
    public Label txtHeader { get; private set; } = null!;
    public Label txtDescription { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;

    public void initLayer() => BtnClose.AddListener(nameof(pressClose), Node);

    /// <summary>Opens empty: the item that was read before must not show while this one loads.</summary>
    public void show()
    {
        loadingText.SetActive(true);
        article.SetActive(false);
        Appear();
    }

    public void SetData(string header, string description)
    {
        (txtHeader.Text, txtDescription.Text) = (header, description);
        FitText();
        scroller.Offset = 0;
        loadingText.SetActive(false);
        article.SetActive(true);
    }

    public void pressClose() => close();

    /// <summary>A short item gets a short well, so that the pop-up holds no empty room; a long one scrolls.</summary>
    private void FitText()
    {
        float height = Math.Clamp(txtDescription.Block.Extent.Y + 16, LeastTextHeight, TextHeight);
        scroller.Node.Sized(Dialog.InnerWidth, height);
        textWell.Sized(Dialog.InnerWidth, height + 40);
        articleBox.Sized(Dialog.InnerWidth, height + 130);
    }

    protected override Node Build()
    {
        txtDescription = Theme.Note(28).Sized(Dialog.InnerWidth - 48, 0);
        scroller = Theme.Scroll(Dialog.InnerWidth, TextHeight, Theme.Column(0, txtDescription));
        Dialog dialog = Theme.Dialog("TXT_HOME_NEWS",
            Node.With(new MascotSign("mascot_pointing", "icon_news", Palette.Own)),
            articleBox = Theme.Box(Dialog.InnerWidth, TextHeight + 130,
                loadingText = Theme.Spinner(),
                article = Theme.Column(14,
                    txtHeader = Theme.Value(36).Tinted(Palette.Gold).Sized(Dialog.InnerWidth, 76),
                    textWell = Theme.Well(Dialog.InnerWidth, TextHeight + 40, scroller))))
            .Closable(out Button cross);
        BtnClose = cross;
        return dialog;
    }
}
