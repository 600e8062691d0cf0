namespace Morvatch.Client.Ui;

/// <summary>Sways its node about its place and breathes its scale, to catch the eye.</summary>
/// <param name="reach">In design pixels.</param>
/// <param name="swell">The share by which the scale grows and shrinks.</param>
public sealed class Bob(Vector2 reach, float period, float swell = 0) : Component
{
    private float swing;

    /// <summary>Works by differences, so the node can still be placed and scaled by others.</summary>
    protected override void OnFrame()
    {
        float next = (float)Math.Sin(Clock.Time / period * Math.Tau);
        Node.Position += reach / Screen.PixelsPerUnit * (next - swing);
        Node.Scale *= (1 + swell * next) / (1 + swell * swing);
        swing = next;
    }
}
