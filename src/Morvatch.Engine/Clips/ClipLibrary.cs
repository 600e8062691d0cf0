using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Clips;

/// <summary>Every clip of the content, by path. A file that doesn't read is reported and gives none.</summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, Clip> clips = [];

    /// <param name="resources">Has the rigs, effects and sprites that the clips name.</param>
    public ClipLibrary(IEnumerable<ContentFile> files, ResourceLibrary resources)
    {
        foreach (ContentFile file in files)
        {
            try
            {
                foreach (Clip clip in new ClipReader(file, resources).Read())
                {
                    if (!clips.TryAdd(clip.Path, clip))
                        file.ReportBroken($"the path \"{clip.Path}\" is taken.");
                }
            }
            catch (FormatException e)
            {
                file.ReportBroken(e.Message);
            }
        }
    }

    public Clip? Find(string path) => clips.GetValueOrDefault(path);
}
