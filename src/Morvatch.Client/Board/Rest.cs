namespace Morvatch.Client.Board;

/// <summary>When a body counts as having stopped.</summary>
internal static class Rest
{
    private const float Crawl = 0.05f;

    public static bool IsNear(Vector2 velocity) => MathF.Abs(velocity.X) < Crawl && MathF.Abs(velocity.Y) < Crawl;
}
