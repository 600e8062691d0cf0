namespace Morvatch.Client.Board;

/// <summary>What draws over what on the board.</summary>
internal static class DrawOrder
{
    private const float PlacesPerUnit = 50;
    private const short Nearest = 500;

    public static T OnLayer<T>(this T element, string sortingLayer)
        where T : IElement
    {
        element.Node.SortingLayer = sortingLayer;
        return element;
    }

    /// <summary>Stands a figure in front of those that are higher up on the screen.</summary>
    public static void SortByDepth(this Node figure)
    {
        figure.SortingLayer = SortingLayers.Heroes;
        figure.SortingOrder = (short)Math.Clamp(figure.WorldPosition.Y * PlacesPerUnit * Seat.EndOf(Side.Local), -Nearest, Nearest);
    }
}
