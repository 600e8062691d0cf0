using Morvatch.Engine.Art;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Particles;

/// <summary>
/// One kind of particle in an effect, in design pixels, seconds and degrees. Each property is the recipe setting of the same
/// name, which docs/content.md explains.
/// </summary>
internal sealed record EffectLayer(Sprite Sprite)
{
    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    public float Over { get; init; }

    public float Spacing { get; init; }

    public Interval Life { get; init; } = new(0.5f, 0.5f);

    public Vector2 At { get; init; }

    public Vector2 Box { get; init; }

    public Interval Radius { get; init; }

    public Interval Angle { get; init; } = new(0, 360);

    public Interval Speed { get; init; }

    public float Drag { get; init; }

    public float Gravity { get; init; }

    public float Drift { get; init; }

    public float Orbit { get; init; }

    public Interval Turn { get; init; }

    public Interval Spin { get; init; }

    public float Flutter { get; init; }

    public float[] Size { get; init; } = [Sprite.Size.X];

    public float[]? Height { get; init; }

    public float Vary { get; init; }

    public float[] Alpha { get; init; } = [1, 1, 0];

    /// <summary>Each particle picks one of these runs of colours.</summary>
    public Color[][] Colors { get; init; } = [[Color.White]];

    public bool Even { get; init; }

    public bool Face { get; init; }

    public bool Snap { get; init; }

    public bool Glow { get; init; }

    /// <summary>The size of the whole layer, where one effect uses another.</summary>
    public float Scale { get; init; } = 1;

    public bool IsTrail => Spacing > 0;

    /// <summary>How many times its natural size the sprite is drawn at most, before the emitter's own scale.</summary>
    public float LargestZoom => Scale * MathF.Max(Size.Max() / Sprite.Size.X, (Height?.Max() ?? 0) / Sprite.Size.Y);

    /// <summary>How many particles of one round are due by a moment in it.</summary>
    public int DueBy(float time) =>
        time < Delay ? 0
        : time >= Delay + Over ? Count
        : Math.Min(Count, 1 + (int)((time - Delay) / Over * Count));
}

/// <summary>The values that a particle draws one from.</summary>
internal readonly record struct Interval(float From, float To)
{
    public float Max => MathF.Max(From, To);

    public float At(float share) => float.Lerp(From, To, share);

    public float Pick(Random random) => At(random.NextSingle());
}
