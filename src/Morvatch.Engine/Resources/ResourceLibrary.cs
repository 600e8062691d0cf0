using System.Collections.Concurrent;
using Morvatch.Engine.Animation;
using Morvatch.Engine.Art;
using Morvatch.Engine.Audio;
using Morvatch.Engine.Clips;
using Morvatch.Engine.Particles;

namespace Morvatch.Engine.Resources;

/// <summary>The game's content, by kind. Each kind is read when it is first asked for.</summary>
/// <param name="drawings">Where the sprites' drawings are kept between runs, if anywhere.</param>
public sealed class ResourceLibrary(ContentFolder content, DrawingCache? drawings = null)
{
    private readonly Lazy<SpriteLibrary> sprites = new(() => new SpriteLibrary(content.Read("", ".svg"), drawings));
    private readonly ConcurrentDictionary<string, SoundLibrary> sounds = [];

    public ContentFolder Content => content;

    public SpriteLibrary Sprites => sprites.Value;

    public SoundLibrary Sounds => SoundsIn("Sound");

    public RigLibrary Rigs => field ??= new RigLibrary(content.Read("Animations", ".rig"), Sprites);

    public EffectLibrary Effects => field ??= new EffectLibrary(content.Read("Effects", ".effect"), Sprites.In("HD"));

    public ClipLibrary Clips => field ??= new ClipLibrary(content.Read("", ".clip"), this);

    public SoundLibrary SoundsIn(string folder) => sounds.GetOrAdd(folder, _ => new SoundLibrary(content.Read(folder, ".sound")));
}
