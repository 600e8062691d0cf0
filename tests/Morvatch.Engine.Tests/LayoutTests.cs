/*
 * Checks the positions a grid layout gives its children when the stage composes.
 */
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Tests;

public sealed class LayoutTests : StageTest
{
    [Theory]
    [InlineData(false, "-1,1 1,1 -1,-1")]
    [InlineData(true, "-1,1 1,1 0,-1")]
    public void AGridFillsRowsFromTheLeftAndMayCentreAShortLastRow(bool centres, string places)
    {
        // The hidden node must take no cell: counted, it would fill the last row, and c would stay
        // at -1 instead of moving to 0.
        var grid = Node.With(new GridLayout(columns: 2, new Vector2(2, 2)) { CentresLastRow = centres },
            new Node("a"), new Node("b"), new Node("c"), new Node("hidden").Hidden());
        Stage.Scenes.Persistent.Root.Append(grid);

        Stage.Compose();

        Assert.Equal(places, string.Join(' ', grid.Node.Children.Take(3).Select(child => $"{child.X},{child.Y}")));
    }
}
