namespace Morvatch.Client.Board;

/// <summary>Points and velocities as messages carry them: in three decimals.</summary>
public static class Points
{
    public static Vector2 Parse(string x, string y) => new(NumberText.Parse(x), NumberText.Parse(y));

    /// <summary>The point as it would come back from a message.</summary>
    public static Vector2 Rounded(this Vector2 point) => new(NumberText.Round(point.X), NumberText.Round(point.Y));
}
