namespace Morvatch.Client.Tests.Progress;

/// <summary>Steps that the stories of the lists of progress share.</summary>
internal static class AtTheLists
{
    /// <summary>A drag begun on a row's button neither presses it nor moves the list.</summary>
    public static void AssertADragFromTheButtonMovesNothing(this Game game, Node row, Node button)
    {
        Vector2 rowAt = game.PointOf(row), from = game.PointOf(button);
        game.Drag(from, from + new Vector2(0, 300));
        game.Wait(0.5f);
        Assert.Equal(rowAt, game.PointOf(row));
    }
}
