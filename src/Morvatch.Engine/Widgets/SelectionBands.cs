using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Text;

namespace Morvatch.Engine.Widgets;

/// <summary>
/// The bands behind a field's selected text: one on each line that the selection crosses, or where a line turns between the
/// two directions, one behind each stretch of the selected letters as they show.
/// </summary>
/// <param name="label">The label whose letters are selected; the bands lie beside it, in its parent's frame.</param>
internal sealed class SelectionBands(Label label)
{
    private static readonly Color BandColor = new Color(0.45f, 0.7f, 1).WithAlpha(0.45f);

    private readonly List<Node> bands = [];

    /// <summary>Holds the bands.</summary>
    public Node Node { get; } = new("selection");

    /// <summary>Lays the bands behind the label's letters from one up to another, or none where the two are one.</summary>
    public void Lay(int from, int to)
    {
        TextBlock block = label.Block;
        int laid = 0;
        var halfHeight = new Vector2(0, block.Style.Size / 2);
        for (int row = block.LineOf(from); from != to && row <= block.LineOf(to) && row < block.LineCount; row++)
        {
            float middle = block.CaretAt(block.LettersOf(row).Start, row).Y;
            foreach ((float left, float right) in block.SpansOf(row, from, to))
            {
                if (laid == bands.Count)
                {
                    bands.Add(Node.With(new Fill { Color = BandColor }).Hidden());
                    Node.Append(bands[laid]);
                }

                Vector2 low = InParent(new Vector2(left, middle) - halfHeight);
                Vector2 high = InParent(new Vector2(right, middle) + halfHeight);
                bands[laid].Size = Vector2.Abs(high - low);
                bands[laid++].Position = (low + high) / 2;
            }
        }

        foreach (Node unused in bands.Skip(laid))
            unused.Size = Vector2.Zero;
    }

    /// <summary>Shows the bands that are laid, or hides them all.</summary>
    public void Show(bool isShown)
    {
        foreach (Node band in bands)
            band.SetActive(isShown && band.Size.X > 0);
    }

    private Vector2 InParent(Vector2 inBlock) => Vector2.Transform(label.PointOfLines(inBlock), label.Node.LocalMatrix);
}
