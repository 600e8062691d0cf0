/*
 * Runs a ball of magic from launch to burn-out. startMagic_Progress shows it, contact with a
 * circle's trigger leads to pauseMagic_Progress, and a delayed stopMagic_Progress hides it and
 * takes it off the controller's list.
 */
namespace Morvatch.Client.Board.Projectiles;

/// <summary>A ball of magic that burns out where a <see cref="MagicCircleScript"/> catches it.</summary>
public sealed class MagicScript : View
{
    private const float Radius = 0.2f;
    private const float BurnOutTime = 2;

    public BaseGameScript? baseGameScript;

    private ParticleEmitter Fire = null!, Sparkles = null!;

    public void startMagic_Progress()
    {
        SetActive(true);
        Fire.Play();
        Sparkles.Play();
    }

    public void pauseMagic_Progress()
    {
        Fire.Stop();
        Sparkles.Stop();
        // The node stays active for this delay of 2, so that particles already emitted can fade
        // before it is hidden.
        CallLater(nameof(stopMagic_Progress), BurnOutTime);
    }

    public void stopMagic_Progress()
    {
        SetActive(false);
        baseGameScript?.removeMagicList(this);
    }

    protected override Node Build()
    {
        Node.Tagged(Tags.Magic).Hidden().Add(new CircleBody(Radius));
        return new Node("Magic",
            Fire = ParticleEmitter.Of("effect_Magic_Progress"),
            Sparkles = ParticleEmitter.Of("Magic_Sparkles"));
    }
}

/// <summary>Ends the magic that enters its node's trigger.</summary>
public sealed class MagicCircleScript : Component, IContactHandler
{
    /// <summary>
    /// A body whose node has no MagicScript is ignored.
    /// </summary>
    void IContactHandler.OnOverlapStarted(Body other) => other.Node.Get<MagicScript>()?.pauseMagic_Progress();
}
