/*
 * Holds the sprites and sound clips in static dictionaries that loaders fill and lookups read by
 * name. There is one sprite set to each UI type, and SwitchTo empties them all before one is
 * filled, so only the active type's set can hold anything that a lookup finds. The two loaders
 * that return waits spread their work over frames and report progress to the loading scene, while
 * loadResourceUIDontWait fills a set in a single call. Lookups go through Find, which raises
 * Missed and returns null for an absent name.
 */
namespace Morvatch.Client.Core.Assets;

/// <summary>The sprites and sound clips by name. The loading scene fills it; a name that it lacks is no error.</summary>
public static class ResourceUI
{
    private const int ExpectedClips = 225;
    private const int ExpectedSprites = 800;
    private const int ClipsPerFrame = 10;
    private const int SpritesPerFrame = 50;

    /// <summary>
    /// A switch replaces these dictionaries instead of clearing them. A loader still running from
    /// before the switch therefore goes on filling its old dictionary, which lookups no longer
    /// read.
    /// </summary>
    private static Dictionary<string, Sprite> HD_UI = [];
    private static Dictionary<string, Sprite> SD_UI = [];
    private static Dictionary<string, Sprite> ALL_UI = [];
    private static Dictionary<string, SoundClip> ALL_MUSICS = [];

    /// <summary>Raised with the name of each sprite or clip that was asked for in vain.</summary>
    public static event Action<string>? Missed;

    public enum TYPE_UI
    {
        TYPE_HD,
        TYPE_SD,
        TYPE_NORM,
    }

    public static TYPE_UI activeUI { get; private set; } = TYPE_UI.TYPE_NORM;

    /// <summary>What the loading scene's percentage counts on, not what there is.</summary>
    public static int getResourceSoundCount() => ExpectedClips;

    /// <inheritdoc cref="getResourceSoundCount"/>
    public static int getResourceUICount(TYPE_UI tYPE_UI) => tYPE_UI == TYPE_UI.TYPE_HD ? ExpectedSprites : 0;

    /// <summary>
    /// Searches the active set alone, with no fallback to another type. Until a loader has added
    /// the sprite, its name counts as missed.
    /// </summary>
    public static Sprite? getResourceSprite(string sprite) => Find(SetOf(activeUI).Sprites, sprite);

    public static SoundClip? getAudioClip(string name) => Find(ALL_MUSICS, name);

    /// <summary>
    /// As an iterator, this does nothing when merely called; the clips load as the caller steps
    /// through the waits.
    /// </summary>
    public static IEnumerable<Wait> loadResourceSound(string path, ILoadingScene splashSceneScript)
    {
        ALL_MUSICS = [];
        foreach ((int position, SoundClip clip) in Stage.Current.Resources.SoundsIn(path).All.Index())
        {
            Stage.Current.Platform.Audio.Prepare(clip);
            // Of clips that share a name the first is kept, yet the later ones are still prepared
            // and counted as progress.
            ALL_MUSICS.TryAdd(clip.Name, clip);
            splashSceneScript.refreshProgress();
            if (position % ClipsPerFrame == 0)
                yield return Wait.Frame;
        }

        splashSceneScript.initResource1();
    }

    public static IEnumerable<Wait> loadResourceUI(TYPE_UI tYPE_UI, ILoadingScene splashSceneScript)
    {
        (string folder, Dictionary<string, Sprite> sprites) = SwitchTo(tYPE_UI);
        foreach ((int position, Sprite sprite) in Stage.Current.Resources.Sprites.In(folder).Index())
        {
            sprites.TryAdd(sprite.Name, sprite);
            splashSceneScript.refreshProgress();
            // Position 0 also passes this test, so 120 sprites give a wait after the 1st, the 51st
            // and the 101st.
            if (position % SpritesPerFrame == 0)
                yield return Wait.Frame;
        }

        splashSceneScript.onLoadedResource();
    }

    public static void loadResourceUIDontWait(TYPE_UI tYPE_UI)
    {
        (string folder, Dictionary<string, Sprite> sprites) = SwitchTo(tYPE_UI);
        foreach (Sprite sprite in Stage.Current.Resources.Sprites.In(folder))
            sprites.TryAdd(sprite.Name, sprite);
    }

    /// <summary>Empties every set, and gives the one that is now to be filled.</summary>
    private static (string Folder, Dictionary<string, Sprite> Sprites) SwitchTo(TYPE_UI type)
    {
        activeUI = type;
        (HD_UI, SD_UI, ALL_UI) = ([], [], []);
        // This must follow the reset, because SetOf reads the fields and would otherwise hand out
        // the old dictionary.
        return SetOf(type);
    }

    private static (string Folder, Dictionary<string, Sprite> Sprites) SetOf(TYPE_UI type) => type switch
    {
        TYPE_UI.TYPE_HD => ("HD", HD_UI),
        TYPE_UI.TYPE_SD => ("SD", SD_UI),
        _ => ("Raw", ALL_UI),
    };

    private static T? Find<T>(Dictionary<string, T> registry, string name)
        where T : class
    {
        if (!registry.TryGetValue(name, out T? found))
            Missed?.Invoke(name);
        return found;
    }
}
