using Morvatch.Engine.Art;
using Morvatch.Engine.Audio;
using Morvatch.Engine.Physics;
using Morvatch.Engine.Resources;
using Morvatch.Protocol;
using SkiaSharp;

namespace Morvatch.Desktop.Startup;

/// <summary>
/// Works ahead of need, so that a new screen has only to rasterise, a sound to start, a message to be read and a strike to move.
/// </summary>
public static class WarmUp
{
    public static void Start(ResourceLibrary resources)
    {
        InBackground(() => BuildDrawings(resources.Sprites));
        InBackground(() => RenderClips(resources.Sounds));
        InBackground(WireJson.PrepareMessages);
        InBackground(PhysicsWorld.Rehearse);
    }

    /// <summary>On a thread of its own, which leaves the pool to what the game is waiting for.</summary>
    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void BuildDrawings(SpriteLibrary sprites)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        foreach (Sprite sprite in sprites.All)
            sprite.Paint(nowhere);
        sprites.KeepDrawings();
    }

    private static void RenderClips(SoundLibrary sounds)
    {
        foreach (SoundClip clip in sounds.All)
            _ = clip.Samples;
    }
}
