namespace Morvatch.Client.Board;

/// <summary>What draws over what on the board.</summary>
internal static class DrawOrder
{
    /// <summary>The order of the hit-point bars: over every figure.</summary>
    public const short Bars = 1000;

    private const float PlacesPerUnit = 50;
    private const short Nearest = 250;
    private const short Aloft = 2 * Nearest;

    public static T OnLayer<T>(this T element, string sortingLayer)
        where T : IElement
    {
        element.Node.SortingLayer = sortingLayer;
        return element;
    }

    /// <summary>
    /// Stands a figure in front of those that are higher up on the screen, and one that is in the air over them all.
    /// </summary>
    public static void SortByDepth(this Node figure, float height = 0)
    {
        float nearness = figure.WorldPosition.Y * PlacesPerUnit * Seat.EndOf(Side.Local);
        figure.SortingLayer = SortingLayers.Heroes;
        figure.SortingOrder = (short)(Math.Clamp(nearness, -Nearest, Nearest) + (height > 0 ? Aloft : 0));
    }
}
