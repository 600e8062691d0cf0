namespace Morvatch.Client.Board.Effects;

/// <summary>The sparks of a contact. It removes its node when the longest of its particle systems has run.</summary>
public sealed class EffectHitWall : Component
{
    protected override void OnEnable() => StartTask(BurnOut());

    private IEnumerable<Wait> BurnOut()
    {
        yield return Wait.Seconds(Node.GetAllBelow<ParticleEmitter>().Max(particles => particles.Duration));
        Node.Destroy();
    }
}

/// <summary>Removes its node after a set time.</summary>
public sealed class CutEffect(float? seconds = null) : Component
{
    private readonly float DeleteTime = seconds ?? 2;

    public void DeleteSelf() => Node.Destroy();

    protected override void OnStart() => CallLater(nameof(DeleteSelf), DeleteTime);
}
