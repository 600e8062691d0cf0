namespace Morvatch.Client.Board.Effects;

/// <summary>Hides its node when the particles on and beneath it have played, so that showing it plays them again.</summary>
public sealed class MyVFX : Component
{
    private float _duration;

    public event Action<bool>? ActivationStatusChanged;

    protected override void OnEnable()
    {
        _duration = Node.GetAllBelow<ParticleEmitter>().Select(particles => particles.Duration).DefaultIfEmpty().Max();
        ActivationStatusChanged?.Invoke(true);
    }

    protected override void OnFrame()
    {
        _duration -= Clock.FrameTime;
        if (_duration < 0)
            SetActive(false);
    }

    protected override void OnDisable() => ActivationStatusChanged?.Invoke(false);
}
