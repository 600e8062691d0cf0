using Morvatch.Engine.Audio.Recipes;
using Morvatch.Engine.Audio.Synthesis;
using Morvatch.Engine.Resources;

namespace Morvatch.Engine.Audio;

/// <summary>
/// Every sound of the content. All files share one space of names, so that any sound can be composed from the instruments and
/// phrases of any other. A sound with a broken recipe is reported and left out. See docs/content.md.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, SoundClip> clips = [];

    public SoundLibrary(IEnumerable<ContentFile> files)
    {
        var book = new RecipeBook(files);
        foreach (Recipe recipe in book.Sounds)
        {
            try
            {
                Score score = Arranger.Arrange(recipe, book);
                clips[recipe.Name] = new SoundClip(recipe.Name, score.Length, () => Mixer.Render(score))
                {
                    IsLoop = score.IsLoop,
                };
            }
            catch (RecipeException e)
            {
                e.Report();
            }
        }
    }

    public IEnumerable<SoundClip> All => clips.Values;

    public SoundClip? Find(string name) => clips.GetValueOrDefault(name);
}
