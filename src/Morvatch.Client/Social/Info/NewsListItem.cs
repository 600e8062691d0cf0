/*
 * Draws one item of the news list and opens it on a press. ShowRecord fills the nodes that Build
 * made and wires both the row and its arrow button to pressNewsItem, which hands the record's id
 * and t to the owner to fetch and show the whole text.
 */
using Morvatch.Client.Home;

namespace Morvatch.Client.Social.Info;

/// <summary>A news item's header, first words and age. A press anywhere on it opens the whole text.</summary>
public sealed class NewsListItem : ListRow<NewsListDM, HomeSceneScript>
{
    /// <summary>
    /// The list adds 12 to this, so rows stand 228 apart.
    /// </summary>
    public const float Height = 216;

    public ButtonController BtnBg { get; private set; } = null!;
    public Button BtnMore { get; private set; } = null!;
    public Label txtHeader { get; private set; } = null!;
    public Label txtDesc { get; private set; } = null!;
    public Label txtTime { get; private set; } = null!;

    public void pressNewsItem() => Owner.sendAndShowNewsDetail(Record.id, Record.t);

    protected override void ShowRecord()
    {
        BtnBg.AddListener(nameof(pressNewsItem), Node);
        // The arrow is a button of its own inside the pressable row, so it is given the same
        // handler.
        BtnMore.AddListener(nameof(pressNewsItem), Node);
        (txtHeader.Text, txtDesc.Text) = (Record.h, Record.d);
        // The age is worked out when the row is filled, and is not renewed here as time passes.
        txtTime.Text = Ages.Since(Record.tt, "TXT_NEWS_NOW");
    }

    protected override Node Build() => BtnBg = Theme.Pressable(Theme.ContentWidth, Height,
        Theme.Panel(Theme.ContentWidth, Height,
            Theme.Well(124, 168, Theme.Icon("icon_news", 92).At(0, 22), txtTime = Theme.Value(22).Within(108).At(0, -52))
                .At(-254, 4),
            txtHeader = Theme.Value(31).Left().Within(490).At(-176, 64),
            txtDesc = Theme.Note(24).Left().FromTop().Sized(400, 112).At(-176, -22),
            BtnMore = Theme.IconButton("glyph_next", Tone.Blue).At(276, -36)));
}
