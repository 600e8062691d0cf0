using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>
/// Puts its node's active children into cells, row by row from the top left, and makes the node's box hold them.
/// </summary>
/// <param name="pitch">From one cell to the next, in units.</param>
public sealed class GridLayout(int columns, Vector2 pitch) : Component, ILayout
{
    /// <summary>Whether a last row that is not full stands in the middle, rather than at the left.</summary>
    public bool CentresLastRow { get; init; }

    public void Arrange()
    {
        int count = 0;
        for (int i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].IsSwitchedOn ? 1 : 0;
        Node.Size = pitch * new Vector2(columns, (count + columns - 1) / columns);

        Vector2 topLeft = Node.Box.PointAt(Vector2.UnitY);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (!Node.Children[i].IsSwitchedOn)
                continue;
            (int row, int column) = Math.DivRem(cell++, columns);
            float shift = CentresLastRow && row == (count - 1) / columns ? (columns - (count - row * columns)) / 2f : 0;
            Node.Children[i].Position = topLeft + pitch * new Vector2(column + shift + 0.5f, -row - 0.5f);
        }
    }
}
