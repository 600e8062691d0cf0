namespace Morvatch.Client.Tests;

/// <summary>Hears the names of the clips that are played.</summary>
public sealed class Ear : IAudioOutput
{
    public List<string> Heard { get; } = [];

    public IVoice? Play(SoundClip clip, bool loop, float volume)
    {
        Heard.Add(clip.Name);
        return null;
    }
}
