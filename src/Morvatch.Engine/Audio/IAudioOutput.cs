namespace Morvatch.Engine.Audio;

/// <summary>The loudspeaker. The game never asks it anything, so it plays the same with or without one.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning. Null when it will not be heard.</summary>
    IVoice? Play(SoundClip clip, bool loop, float volume);
}

/// <summary>One sounding of a clip. Its members are harmless after the sound has ended.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}

internal sealed class SilentOutput : IAudioOutput
{
    public IVoice? Play(SoundClip clip, bool loop, float volume) => null;
}
