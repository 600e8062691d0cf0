namespace Morvatch.Client.Social.Info;

/// <summary>One news item in full.</summary>
public sealed class NewsDetailLayerScript : Popup
{
    private const float TextHeight = 320;

    private Node article = null!;
    private ScrollView scroller = null!;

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
        scroller.Offset = 0;
        loadingText.SetActive(false);
        article.SetActive(true);
    }

    public void pressClose() => close();

    protected override Node Build()
    {
        txtDescription = Theme.Note(28).Sized(Dialog.InnerWidth - 48, 0);
        scroller = Theme.Scroll(Dialog.InnerWidth, TextHeight, Theme.Column(0, txtDescription));
        Dialog dialog = Theme.Dialog("TXT_HOME_NEWS",
            Node.With(new MascotSign("mascot_pointing", "icon_news", Palette.Own)),
            Theme.Box(Dialog.InnerWidth, TextHeight + 130,
                loadingText = Theme.Spinner(),
                article = Theme.Column(14,
                    txtHeader = Theme.Value(36).Tinted(Palette.Gold).Sized(Dialog.InnerWidth, 76),
                    Theme.Well(Dialog.InnerWidth, TextHeight + 40, scroller))))
            .Closable(out Button cross);
        BtnClose = cross;
        return dialog;
    }
}
