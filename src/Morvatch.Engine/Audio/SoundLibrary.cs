using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Audio;

/// <summary>Every sound of the content.</summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, SoundClip> clips = [];

    public SoundLibrary(IEnumerable<ContentFile> files)
    {
        foreach (ContentFile file in files)
            file.ReportBroken("recipes can't be read yet.");
    }

    public IEnumerable<SoundClip> All => clips.Values;

    public SoundClip? Find(string name) => clips.GetValueOrDefault(name);
}
