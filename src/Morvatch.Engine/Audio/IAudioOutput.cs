namespace Morvatch.Engine.Audio;

/// <summary>The loudspeaker. The game never asks it anything, so it plays the same with or without one.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning. Null when it will not be heard.</summary>
    IVoice? Play(SoundClip clip, bool loop, float volume);

    /// <summary>Gets a clip ready in the background, so that it starts without delay later.</summary>
    void Prepare(SoundClip clip) => clip.Preload();
}

/// <summary>One sounding of a clip. Its members are harmless after the sound has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}

/// <summary>Stands in where there is no sound device.</summary>
internal sealed class SilentOutput : IAudioOutput
{
    public IVoice? Play(SoundClip clip, bool loop, float volume) => null;

    /// <summary>What nobody will hear need not be rendered.</summary>
    public void Prepare(SoundClip clip)
    {
    }
}
