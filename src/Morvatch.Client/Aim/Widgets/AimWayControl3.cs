namespace Morvatch.Client.Aim.Widgets;

/// <summary>An area along the node's up axis, through which five waves rise, grow and fade in a loop.</summary>
/// <param name="outline">A white sprite, with its pivot where the waves set out.</param>
/// <param name="reach">How far they get, in board units.</param>
public sealed class AimWayControl3(string outline, float reach) : AimWidget
{
    private const int Waves = 5;
    private const float vely = 0.04f;
    private const float minScale = 0.2f, maxScale = 2.5f;
    private const float maxHeight = 12;
    private const float scaleDifFactor = 3.2f;

    /// <summary>A wave is brightest halfway to this height, and starts over there.</summary>
    private const float opacitylowPoint = 7.5f;

    // Out of 255.
    private const float minop = 10, maxop = 200;

    /// <summary>In design pixels, at scale 1.</summary>
    private const float WaveWidth = 330;

    private static readonly Color OwnTint = new(0.35686275f, 0.6862745f, 1);
    private static readonly Color RivalTint = new(1, 0, 0);

    private Image imageshine_change = null!;
    private Image[] imageways = [];
    private float phase;

    protected override Node Build()
    {
        imageways = [.. Enumerable.Range(0, Waves).Select(_ => Theme.Icon("aim_wave", WaveWidth))];
        return new Node("Area",
            imageshine_change = Theme.Picture(outline),
            new Node("Waves", [.. imageways]).Scaled(reach / Rise(opacitylowPoint)));
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        const float peak = opacitylowPoint / 2;
        phase = (phase + vely) % opacitylowPoint;
        for (int i = 0; i < Waves; i++)
        {
            float y = (phase + i * opacitylowPoint / Waves) % opacitylowPoint;
            Image wave = imageways[i];
            wave.Node.Y = Rise(y);
            wave.Node.Scale = new Vector2(2 * minScale + y / maxHeight * (maxScale - minScale));
            wave.Alpha = float.Lerp(minop, maxop, 1 - Math.Abs(y - peak) / peak) / byte.MaxValue;
        }
    }

    protected override void Paint(bool isOwn) => imageshine_change.Color = isOwn ? OwnTint : RivalTint;

    /// <summary>A wave gains speed as it goes.</summary>
    private static float Rise(float y)
    {
        float lead = y / maxHeight * scaleDifFactor;
        return y + lead * lead;
    }
}
