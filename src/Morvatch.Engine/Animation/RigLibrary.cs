/*
 * Collects the drafts of all files by name, then builds a rig from each draft that isn't a
 * template. Indexing must finish first, since a base may stand in a later file. A FormatException
 * is reported against its file, and the remaining files and rigs carry on.
 */
using Morvatch.Engine.Art;
using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Animation;

/// <summary>Every rig of the content. All files share one space of names, so that a rig can inherit from any other.</summary>
public sealed class RigLibrary
{
    /// <summary>Multiples of the golden ratio spread evenly round a loop, however many there are.</summary>
    private const float StaggerStep = 0.618f;

    private readonly Dictionary<string, RigDraft> drafts = [];
    private readonly Dictionary<string, Rig> rigs = [];

    public RigLibrary(IEnumerable<ContentFile> files, SpriteLibrary sprites)
    {
        foreach (ContentFile file in files)
            Index(file);

        foreach (RigDraft draft in drafts.Values.Where(draft => !draft.IsTemplate))
        {
            try
            {
                // The count is of rigs built so far, so one that fails uses up no step. The first
                // four enter at 0, 0.618, 0.236 and 0.854 of a loop.
                rigs[draft.Name] = new RigBuilder(Lineage(draft), sprites).Build(stagger: rigs.Count * StaggerStep % 1);
            }
            catch (FormatException e)
            {
                draft.File.ReportBroken($"{draft.Name}: {e.Message}");
            }
        }
    }

    public IEnumerable<Rig> All => rigs.Values;

    /// <summary>
    /// Null for an unknown name, and also for a template or a rig that failed to build.
    /// </summary>
    public Rig? Find(string name) => rigs.GetValueOrDefault(name);

    private void Index(ContentFile file)
    {
        try
        {
            foreach (RigDraft draft in new RigReader(file).Read())
            {
                // The first draft of a name keeps it.
                if (!drafts.TryAdd(draft.Name, draft))
                    file.ReportBroken($"the name \"{draft.Name}\" is taken.");
            }
        }
        catch (FormatException e)
        {
            file.ReportBroken(e.Message);
        }
    }

    private List<RigDraft> Lineage(RigDraft draft)
    {
        List<RigDraft> lineage = [draft];
        // Each elder goes in front, so the head is always the next to ask for a base. Meeting a
        // draft again means a circle, which would never end.
        while (lineage[0].Base is { } name)
        {
            if (!drafts.TryGetValue(name, out RigDraft? elder) || lineage.Contains(elder))
                throw new FormatException($"it can't inherit from \"{name}\".");
            lineage.Insert(0, elder);
        }

        return lineage;
    }
}
