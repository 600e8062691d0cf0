namespace Morvatch.Client.Board.Effects;

/// <summary>An effect of several particle systems. It looks at them once a second and goes when none plays any more.</summary>
public abstract class WatchedEffect(params string[] systems) : View
{
    private const float CheckInterval = 1;

    protected ParticleEmitter[] Particles { get; } = [.. systems.Select(ParticleEmitter.Of)];

    public void startParticle() => CallLater(nameof(particleControl), CheckInterval);

    protected override Node Build() => new("Particles", [.. Particles]);

    private void particleControl()
    {
        if (Array.Exists(Particles, particles => particles.IsPlaying))
            startParticle();
        else
            Node.Destroy();
    }
}

/// <summary>The smoke in which a hero or a crystal ends, and the skull that rises from it.</summary>
public sealed class EffectDeath() : WatchedEffect("Death_Fume", "Death_Smoke", "Death_Skull")
{
    private ParticleEmitter Skull => Particles[^1];

    // The drift runs along the board's y axis, which the second seat sees pointing down.
    protected override void OnCreate() => Skull.VelocityYMultiplier = Seat.IsSecond ? -3 : 1.5f;
}

/// <summary>The burst of a spell on the ground.</summary>
public sealed class EffectMagicExplode() : WatchedEffect("Magic_Fume", "Magic_Sparkles");

/// <summary>The flash of a falling star.</summary>
public sealed class EffectMagicStar() : WatchedEffect("Magic_Sparkles", "Magic_Spikes");
