using Morvatch.Engine.Drawing;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Morvatch.Desktop.Rendering;

/// <summary>
/// Decides which rasters exist. A frame waits only for pictures that would otherwise be missing or blurred. Any other is drawn
/// from its nearest raster, and gets a better one in the background once its scale holds still, so a tween costs next to nothing.
/// </summary>
internal sealed class RasterCache(Atlas atlas) : IDisposable
{
    private const int SteadyFrames = 4;
    private const int TransientIdleFrames = 60;
    private const int SweepInterval = 30;

    /// <summary>A raster with less than this share of the scale that is needed looks blurred even in motion.</summary>
    private const float CoarsestShare = 0.6f;

    /// <summary>With this share it passes for sharp in motion.</summary>
    private const float SharpShare = 0.9f;

    /// <summary>Being too coarse by some factor is this many times as bad as being too fine by it.</summary>
    private const float CoarsenessPenalty = 3;

    /// <summary>Pictures that are only foreseen start a few at a time, so they never crowd out what a frame needs.</summary>
    private const int ForeseenStartsPerFrame = 4;

    /// <summary>Rasters that are painted again at once for a page that is kept.</summary>
    private const int MovesAtOnce = 4;

    private const float ScreensKept = 8;
    private const float LeastPixelsKept = 4 << 20;
    private const float ShareKeptAfterEviction = 0.75f;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly List<Raster> stored = [];
    private readonly List<Raster> painting = [];
    private readonly List<(Raster From, Raster To)> moving = [];
    private Dictionary<(Picture, float), int> wishes = [];
    private Dictionary<(Picture, float), int> earlierWishes = [];
    private RasterScales scales;
    private bool isExacting;
    private long frame;
    private long storedPixels;
    private int foreseenStarts;
    private bool hasStartedSinceSweep;

    /// <param name="exacting">Waits for the best raster of everything, as a screenshot should.</param>
    public void BeginFrame(float windowScale, bool exacting)
    {
        frame++;
        scales = new RasterScales(windowScale);
        isExacting = exacting;
        foreseenStarts = 0;
        (wishes, earlierWishes) = (earlierWishes, wishes);
        wishes.Clear();
        FinishMoves();
    }

    /// <summary>The raster to draw in this frame. It is in the atlas after <see cref="Complete"/>.</summary>
    public Raster Choose(Picture picture, float zoom)
    {
        if (!rasters.TryGetValue(picture, out List<Raster>? known))
            rasters[picture] = known = [];

        float ideal = picture.IsTransient ? scales.Exact(picture, zoom) : scales.Bucket(picture, zoom);
        Raster? choice = Nearest(known, ideal, onlyStored: !isExacting);
        if (choice is null || (isExacting && choice.Scale != ideal))
        {
            // A text that first shows small is popping up, and will come to rest at its natural size.
            bool isPoppingUp = picture.IsTransient && zoom < 1 && !isExacting;
            choice = Start(known, picture, isPoppingUp ? scales.Exact(picture, 1) : ideal);
        }
        else if (choice.Scale < ideal * CoarsestShare)
        {
            choice = Start(known, picture, scales.Roomy(picture, zoom));
        }
        else if (choice.Scale != ideal)
        {
            // A text that passes for sharp is left alone until its zoom rests, or each pulse would paint it anew.
            bool isSharp = choice.Scale >= ideal * SharpShare;
            float wanted = isSharp ? ideal : scales.Bucket(picture, zoom);
            if (HasHeld(picture, isSharp && picture.IsTransient ? zoom : wanted))
                Start(known, picture, wanted);
        }

        choice.LastUsedFrame = frame;
        return choice;
    }

    /// <summary>Has a picture that may soon be drawn painted in the background, and keeps the raster it would use.</summary>
    public void Foresee(Picture picture, float zoom)
    {
        if (!float.IsFinite(zoom) || zoom <= 0 || isExacting)
            return;
        if (!rasters.TryGetValue(picture, out List<Raster>? known))
            rasters[picture] = known = [];

        float ideal = picture.IsTransient ? scales.Exact(picture, zoom) : scales.Bucket(picture, zoom);
        Raster? ready = Nearest(known, ideal, onlyStored: false);
        bool isWanted = ready is null || ready.Scale < ideal * CoarsestShare || (ready.Scale != ideal && HasHeld(picture, ideal));
        if (isWanted && foreseenStarts < ForeseenStartsPerFrame)
        {
            foreseenStarts++;
            Start(known, picture, ideal);
        }

        if (ready is { IsStored: true })
            ready.LastUsedFrame = frame;
    }

    /// <summary>Stores what this frame needs, waiting for it, and whatever else happens to be ready.</summary>
    public void Complete()
    {
        ReleaseUnused();
        if (frame % SweepInterval == 0)
        {
            // A still screen paints nothing, so it moves nothing either: what it shows stays where it is until it changes.
            if (hasStartedSinceSweep)
                StartMoves();
            hasStartedSinceSweep = false;
        }

        for (int i = painting.Count - 1; i >= 0; i--)
        {
            Raster raster = painting[i];
            if (raster.LastUsedFrame != frame && !raster.Painting.IsCompleted)
                continue;

            raster.StoreIn(atlas);
            raster.LastUsedFrame = frame;
            painting.RemoveAt(i);
            stored.Add(raster);
            storedPixels += raster.PixelCount;
        }
    }

    public void Dispose()
    {
        foreach (Raster raster in painting)
            raster.Painting.Result.Dispose();
        foreach ((_, Raster copy) in moving)
            copy.Painting.Result.Dispose();
        foreach (Raster raster in stored)
            atlas.Remove(raster.Slot);
    }

    private static Raster? Nearest(List<Raster> known, float scale, bool onlyStored)
    {
        Raster? nearest = null;
        float least = float.PositiveInfinity;
        foreach (Raster raster in known)
        {
            float distance = raster.Scale >= scale ? raster.Scale / scale - 1 : (scale / raster.Scale - 1) * CoarsenessPenalty;
            if (distance < least && (raster.IsStored || !onlyStored))
                (nearest, least) = (raster, distance);
        }

        return nearest;
    }

    /// <summary>True in the frame in which a picture has asked for the same thing just long enough.</summary>
    private bool HasHeld(Picture picture, float wish) =>
        (wishes[(picture, wish)] = earlierWishes.GetValueOrDefault((picture, wish)) + 1) == SteadyFrames;

    private Raster Start(List<Raster> known, Picture picture, float scale)
    {
        if (Nearest(known, scale, onlyStored: false) is { } started && started.Scale == scale)
            return started;

        hasStartedSinceSweep = true;

        var raster = new Raster(picture, scale);
        known.Add(raster);
        painting.Add(raster);
        return raster;
    }

    /// <summary>
    /// Texts go soon after their last use, and so does anything on a page that was added because the others were full. Other
    /// artwork stays while there is room; the longest unused goes first.
    /// </summary>
    private void ReleaseUnused()
    {
        float budget = MathF.Max(LeastPixelsKept, ScreensKept * scales.ScreenPixels);
        bool isOverBudget = storedPixels > budget;
        if (isOverBudget)
            stored.Sort(static (a, b) => a.LastUsedFrame.CompareTo(b.LastUsedFrame));
        else if (frame % SweepInterval != 0)
            return;

        bool hasExtraPages = atlas.HasExtraPages;
        int kept = 0;
        for (int i = 0; i < stored.Count; i++)
        {
            Raster raster = stored[i];
            long idleFrames = frame - raster.LastUsedFrame;
            bool isCrowdedOut = isOverBudget && storedPixels > budget * ShareKeptAfterEviction && idleFrames > 1;
            bool goesSoon = raster.Picture.IsTransient || (hasExtraPages && atlas.IsOnExtraPage(raster.Slot));
            if (isCrowdedOut || (goesSoon && idleFrames > TransientIdleFrames))
                Release(raster);
            else
                stored[kept++] = raster;
        }

        stored.RemoveRange(kept, stored.Count - kept);
    }

    /// <summary>
    /// A page that was added because the others were full goes once it empties, which a picture that stays on the screen
    /// would put off for good. So what still shows from it is painted again for a page that is kept, as soon as that has room.
    /// </summary>
    private void StartMoves()
    {
        if (!atlas.HasExtraPages)
            return;

        foreach (Raster raster in stored)
        {
            if (moving.Count == MovesAtOnce)
                return;

            Rectangle area = raster.Slot.Area;
            bool isShown = raster.LastUsedFrame == frame;
            if (isShown && atlas.IsOnExtraPage(raster.Slot) && !IsMoving(raster) && atlas.HasRoomOnKeptPage(area.Width, area.Height))
                moving.Add((raster, new Raster(raster.Picture, raster.Scale)));
        }
    }

    private bool IsMoving(Raster raster)
    {
        foreach ((Raster from, _) in moving)
        {
            if (from == raster)
                return true;
        }

        return false;
    }

    /// <summary>Done before a frame chooses its rasters, so that none it draws from is let go.</summary>
    private void FinishMoves()
    {
        for (int i = moving.Count - 1; i >= 0; i--)
        {
            (Raster from, Raster to) = moving[i];
            if (!to.Painting.IsCompleted)
                continue;

            moving.RemoveAt(i);
            int at = stored.IndexOf(from);
            if (at < 0)
            {
                to.Painting.Result.Dispose();
                continue;
            }

            if (!to.StoreOnKeptPage(atlas))
                continue;

            to.LastUsedFrame = from.LastUsedFrame;
            stored[at] = to;
            List<Raster> known = rasters[from.Picture];
            known[known.IndexOf(from)] = to;
            atlas.Remove(from.Slot);
        }
    }

    private void Release(Raster raster)
    {
        atlas.Remove(raster.Slot);
        storedPixels -= raster.PixelCount;
        List<Raster> known = rasters[raster.Picture];
        known.Remove(raster);
        if (known.Count == 0)
            rasters.Remove(raster.Picture);
    }
}
