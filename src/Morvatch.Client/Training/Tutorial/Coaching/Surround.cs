/*
 * Covers the screen with four nodes from makeStrip, leaving one rectangle open, to darken or to
 * block presses around it.
 */
namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>Four strips that cover the whole screen but for one rectangle.</summary>
public sealed class Surround(Func<Node> makeStrip) : View
{
    private static readonly Rect Whole = Rect.Around(Vector2.Zero, Screen.Size / Screen.PixelsPerUnit);

    private readonly Node left = makeStrip(), right = makeStrip(), below = makeStrip(), above = makeStrip();

    /// <param name="gap">In units.</param>
    public void Spare(Rect gap)
    {
        (Vector2 min, Vector2 max) = (Vector2.Clamp(gap.Min, Whole.Min, Whole.Max), Vector2.Clamp(gap.Max, Whole.Min, Whole.Max));
        // The side strips only span the gap's height. A default gap leaves them flat, while below
        // and above take half the screen each, so nothing stays open.
        left.Cover(new Rect(Whole.Min with { Y = min.Y }, min with { Y = max.Y }));
        right.Cover(new Rect(max with { Y = min.Y }, Whole.Max with { Y = max.Y }));
        below.Cover(new Rect(Whole.Min, Whole.Max with { Y = min.Y }));
        above.Cover(new Rect(Whole.Min with { Y = max.Y }, Whole.Max));
    }

    protected override Node Build() => new("Strips", left, right, below, above);
}
