using System.Diagnostics.CodeAnalysis;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Text;

namespace Morvatch.Engine.Widgets;

/// <summary>
/// Shows a text. In a box it wraps and shrinks to fit; a box without a height takes as many lines as it needs. On a node
/// without a size it is one line that its alignment ties to the node.
/// </summary>
public sealed class Label : Graphic, IMeasured
{
    private (string Text, bool IsMarkup, TextStyle Style, Vector2 Limit) lastSet;
    private TextBlock? block;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>Only for texts of our own: what a player or a server wrote is never parsed.</summary>
    public bool IsMarkup { get; set; }

    public TextStyle Style { get; set; } = new(TextStyle.SmallestSize);

    /// <summary>In design pixels, for a label without a box: the one line shrinks to stay within it. 0 is no limit.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The lines begin at the top of the box instead of lying in its middle.</summary>
    public bool StartsAtTop { get; set; }

    /// <summary>
    /// Texts that it, or a label just like it, may soon show. Their pixels are made ready, so that showing one costs nothing.
    /// </summary>
    public IReadOnlyList<string> Foreseen { get; set; } = [];

    /// <summary>The text as it shows.</summary>
    public TextBlock Block
    {
        get
        {
            Vector2 limit = Limit;
            if (block is null || lastSet != (Text, IsMarkup, Style, limit))
            {
                lastSet = (Text, IsMarkup, Style, limit);
                block = Typesetter.Set(Text, IsMarkup, Style, limit);
            }

            return block;
        }
    }

    /// <summary>Where the lines lie, in the node's own frame.</summary>
    public Rect TextBounds
    {
        get
        {
            Vector2 extent = Block.Extent / Screen.PixelsPerUnit;
            var anchor = new Vector2(Style.Indent, StartsAtTop ? 1 : Node.Size.Y > 0 ? 0.5f : Node.Pivot.Y);
            Vector2 corner = Node.Box.PointAt(anchor) - extent * anchor;
            return new Rect(corner, corner + extent);
        }
    }

    /// <summary>A point of the block's lines, in pixels down and across from their top left, in the node's own frame.</summary>
    internal Vector2 PointOfLines(Vector2 inBlock) =>
        TextBounds.PointAt(Vector2.UnitY) + inBlock * new Vector2(1, -1) / Screen.PixelsPerUnit;

    /// <summary>Whether the text keeps to one line at any size it shrinks to: a box too low for two, or no box at all.</summary>
    internal bool IsOneLine =>
        Limit.X == 0 || Typesetter.LinesIn(Limit.Y, Math.Min(Style.Size, TextStyle.SmallestSize)) == 1;

    public Rect Bounds => Node.Size.Y > 0 ? Node.Box
        : Node.Size.X > 0 ? new Rect(Node.Box.Min.X, TextBounds.Min.Y, Node.Size.X, TextBounds.Size.Y)
        : TextBounds;

    private Vector2 Limit => Node.Size.X > 0 ? Node.Size * Screen.PixelsPerUnit : new Vector2(MaxWidth, MaxWidth > 0 ? 1 : 0);

    protected internal override void Draw(DrawList list)
    {
        for (int i = 0; i < Foreseen.Count; i++)
            list.Foresee(Typesetter.Set(Foreseen[i], IsMarkup, Style, Limit), 1);

        if (Text.Length == 0)
            return;

        Rect lines = TextBounds;
        Vector2 size = Block.Size / Screen.PixelsPerUnit;
        float margin = Screen.Px(Block.Margin);
        list.Add(Block, new Rect(lines.Min.X - margin, lines.Max.Y + margin - size.Y, size.X, size.Y), Color);
    }
}

/// <summary>The words that shape a label in a view's tree.</summary>
public static class Lettering
{
    extension(Label label)
    {
        /// <summary>Aligns left; <c>At</c> then places the left edge.</summary>
        public Label Left() => label.Aligned(TextAlign.Left);

        /// <summary>Aligns right; <c>At</c> then places the right edge.</summary>
        public Label Right() => label.Aligned(TextAlign.Right);

        public Label FromTop()
        {
            label.StartsAtTop = true;
            return label;
        }

        /// <inheritdoc cref="Label.MaxWidth"/>
        public Label Within(float width)
        {
            label.MaxWidth = width;
            return label;
        }

        /// <inheritdoc cref="Label.IsMarkup"/>
        public Label WithMarkup()
        {
            label.IsMarkup = true;
            return label;
        }

        private Label Aligned(TextAlign align)
        {
            label.Style = label.Style with { Align = align };
            label.Node.Pivot = label.Node.Pivot with { X = label.Style.Indent };
            return label;
        }
    }
}
