/*
 * Plays one clip through a device instance that exists only from Start until Stop. Speakers calls
 * Start once the clip's effect is ready, then polls ReleaseIfEnded, which disposes the instance
 * when it no longer plays.
 */
using Microsoft.Xna.Framework.Audio;
using Morvatch.Engine.Audio;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Desktop.Sound;

/// <summary>One sounding of a clip: it waits for its samples, plays, and ends.</summary>
internal sealed class Voice(SoundClip clip, bool loop, float volume) : IVoice
{
    private SoundEffectInstance? instance;

    public SoundClip Clip => clip;

    public bool IsWaiting { get; private set; } = true;

    public void Start(SoundEffect effect)
    {
        IsWaiting = false;
        instance = effect.CreateInstance();
        instance.IsLooped = loop;
        instance.Volume = volume;
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // The instance stays unplayed, so the next ReleaseIfEnded disposes it.
            Log.Warning($"The sound device had no voice left for {clip.Name}.");
        }
    }

    public void SetVolume(float newVolume)
    {
        // Kept as well, so a change made while waiting is what Start applies.
        volume = newVolume;
        instance?.Volume = newVolume;
    }

    public void Stop()
    {
        // Keeps Speakers from starting a voice stopped while it waited.
        IsWaiting = false;
        instance?.Stop();
        instance?.Dispose();
        instance = null;
    }

    public bool ReleaseIfEnded()
    {
        if (IsWaiting || instance is { State: SoundState.Playing })
            return false;

        Stop();
        return true;
    }
}
