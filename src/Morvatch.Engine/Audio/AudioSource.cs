using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Audio;

/// <summary>Plays one clip at a time, for as long as its node is active.</summary>
public sealed class AudioSource : Component
{
    private IVoice? voice;
    private double end;

    /// <summary>Changing it stops what is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    /// <summary>Goes by the stage's clock, so that it is the same without a sound device.</summary>
    public bool IsPlaying => Clock.RealTime < end;

    /// <summary>Starts the clip from its beginning. Without a clip, or on an inactive node, it stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Node.IsActive || !Enabled)
            return;

        end = Loop ? double.PositiveInfinity : Clock.RealTime + Clip.Length;
        voice = Stage.Platform.Audio.Play(Clip, Loop, Volume);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        end = 0;
    }

    protected override void OnDisable() => Stop();
}
