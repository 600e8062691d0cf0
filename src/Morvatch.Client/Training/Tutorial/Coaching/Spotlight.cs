namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>Dims the screen around a soft hole with a pulsing rim. It takes no presses.</summary>
public sealed class Spotlight : View
{
    private const float Darkness = 0.68f;

    /// <summary>The colour at the edge of the hole's sprite.</summary>
    public static readonly Color Dusk = Color.Hex(0x0e0820);

    // In design pixels, beyond the lit area.
    private const float Penumbra = 42, RimGap = 14, RimSwell = 3, OpeningWidth = 160;

    private const float PulsesPerSecond = 0.9f, OpeningTime = 0.45f;

    private Surround dark = null!;
    private Node hole = null!, rim = null!;
    private float extraWidth;

    /// <summary>Closes in on the lit area from further out, which draws the eye there.</summary>
    public void CloseIn(float delay)
    {
        Node.StopTweens();
        Node.TweenValue(extraWidth = OpeningWidth, 0, OpeningTime, width => extraWidth = width).After(delay);
    }

    public void Light(Rect area) => Light(area, rimmed: area);

    public void Light(Rect area, Rect rimmed)
    {
        Rect soft = area.Widened(Penumbra + extraWidth);
        dark.Spare(soft);
        hole.Cover(soft);
        rim.Cover(rimmed.Widened(RimGap + extraWidth + RimSwell * (float)Math.Sin(Clock.Time * PulsesPerSecond * Math.Tau)));
    }

    protected override Node Build() => new("Light",
        new Node("Dark",
            dark = Node.With(new Surround(() => Node.With<Fill>().Tinted(Dusk))),
            hole = Theme.Picture("tutorial_hole")).Faded(Darkness),
        rim = Theme.Picture("tutorial_ring"));
}
