namespace Morvatch.Client.Board.Effects;

/// <summary>An effect of several particle systems. It looks at them once a second and goes when none plays any more.</summary>
public abstract class WatchedEffect : View
{
    private const float CheckInterval = 1;

    public void startParticle() => CallLater(nameof(particleControl), CheckInterval);

    private void particleControl()
    {
        if (Node.GetAllBelow<ParticleEmitter>().Any(particles => particles.IsPlaying))
            startParticle();
        else
            Node.Destroy();
    }
}

/// <summary>The smoke in which a hero or a crystal ends, and the skull that rises from it.</summary>
public sealed class EffectDeath : WatchedEffect
{
    private readonly ParticleEmitter Ground_Fume = ParticleEmitter.Of("Death_Fume");
    private readonly ParticleEmitter Comp_16_smoke_simple = ParticleEmitter.Of("Death_Smoke");
    private readonly ParticleEmitter Skull = ParticleEmitter.Of("Death_Skull");

    protected override Node Build() => new("Death", Ground_Fume, Comp_16_smoke_simple, Skull);

    // The drift runs along the board's y axis, which the second seat sees pointing down.
    protected override void OnCreate() => Skull.DriftScale = Seat.IsSecond ? -3 : 1.5f;
}

/// <summary>The burst of a spell on the ground.</summary>
public sealed class EffectMagicExplode : WatchedEffect
{
    private readonly ParticleEmitter Ground_Fume = ParticleEmitter.Of("Magic_Fume");
    private readonly ParticleEmitter Sparkles = ParticleEmitter.Of("Magic_Sparkles");

    protected override Node Build() => new("Burst", Ground_Fume, Sparkles);
}

/// <summary>The flash of a falling star.</summary>
public sealed class EffectMagicStar : WatchedEffect
{
    private readonly ParticleEmitter Sparkles = ParticleEmitter.Of("Magic_Sparkles");
    private readonly ParticleEmitter Spikes = ParticleEmitter.Of("Magic_Spikes");

    protected override Node Build() => new("Star", Sparkles, Spikes);
}
