namespace Morvatch.Engine.Particles;

/// <summary>A named recipe for a <see cref="ParticleEmitter"/>: layers of particles, from the back to the front.</summary>
public sealed class Effect
{
    internal Effect(string name, float? period, IReadOnlyList<EffectLayer> layers)
    {
        Name = name;
        Layers = layers;
        IsTrail = layers.Any(layer => layer.IsTrail);
        Loops = period is not null || IsTrail;
        Duration = period ?? layers.Max(layer => layer.Delay + layer.Over + layer.Life.Max);
    }

    public string Name { get; }

    /// <summary>Leaves particles along the way that its node moves.</summary>
    public bool IsTrail { get; }

    public bool Loops { get; }

    /// <summary>Seconds until the last particle is gone, or of one round of a loop.</summary>
    public float Duration { get; }

    internal IReadOnlyList<EffectLayer> Layers { get; }

    public override string ToString() => Name;
}
