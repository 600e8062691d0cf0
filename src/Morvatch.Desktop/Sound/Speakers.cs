using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Morvatch.Desktop.Startup;
using Morvatch.Engine.Audio;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Desktop.Sound;

/// <summary>The sound device. No frame waits for it or for a clip, and without a device the game is simply silent.</summary>
internal sealed class Speakers : IAudioOutput, IDisposable
{
    /// <summary>More at once are only noise, and the device has a limit of its own.</summary>
    private const int MostVoices = 30;

    /// <summary>The library reports a missing device only once in a process, and later attempts seem to succeed.</summary>
    private static bool hasFailed;

    private readonly Task<bool> opening = Task.Run(OpenDevice);
    private readonly Dictionary<SoundClip, Task<SoundEffect>> effects = [];
    private readonly List<Voice> voices = [];

    private bool IsMissing => opening is { IsCompleted: true, Result: false };

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        if (IsMissing || (voices.Count >= MostVoices && !loop))
            return null;

        var voice = new Voice(clip, loop, volume);
        voices.Add(voice);
        return voice;
    }

    /// <summary>Once a frame: starts the voices whose clips are ready, and lets go of those that have ended.</summary>
    public void Update()
    {
        if (opening is not { IsCompleted: true, Result: true })
            return;

        FrameworkDispatcher.Update();
        foreach (Voice voice in voices)
        {
            if (voice.IsWaiting && EffectOf(voice.Clip) is { IsCompleted: true } effect)
                voice.Start(effect.Result);
        }

        voices.RemoveAll(static voice => voice.ReleaseIfEnded());
    }

    public void Dispose()
    {
        opening.Wait();
        voices.ForEach(voice => voice.Stop());
        foreach (Task<SoundEffect> effect in effects.Values)
            effect.Result.Dispose();
    }

    private static bool OpenDevice()
    {
        using NativeComplaints? complaints = NativeComplaints.Divert();
        try
        {
            SoundEffect.Initialize();
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device.");
            hasFailed = true;
        }

        return !hasFailed;
    }

    private static Task<SoundEffect> HandToDevice(SoundClip clip) => Task.Run(() =>
        new SoundEffect(MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray(), SoundClip.SampleRate, AudioChannels.Mono));

    private Task<SoundEffect> EffectOf(SoundClip clip)
    {
        if (!effects.TryGetValue(clip, out Task<SoundEffect>? effect))
            effects[clip] = effect = HandToDevice(clip);
        return effect;
    }
}
