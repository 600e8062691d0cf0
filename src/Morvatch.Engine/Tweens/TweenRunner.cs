/*
 * Keeps all tweens in one list and advances them in two passes: Tick moves those that run on ticks
 * by a fixed step, Frame the others by the seconds given. Ended tweens stay listed until the end
 * of Frame, so the indices hold while callbacks run.
 */
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Timing;

namespace Morvatch.Engine.Tweens;

/// <summary>
/// Advances the tweens in the order in which they were made, so that the later of two on one value has the last word.
/// </summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public bool AnyOn(Node node) => tweens.Exists(tween => tween.Node == node && tween.IsRunning);

    public void StopWhere(Predicate<Node> isOwner)
    {
        foreach (Tween tween in tweens)
        {
            if (isOwner(tween.Node))
                tween.Stop();
        }
    }

    public void Tick() => Advance(onTicks: true, Clock.TickTime);

    public void Frame(float seconds)
    {
        Advance(onTicks: false, seconds);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance(bool onTicks, float seconds)
    {
        // The count is taken beforehand, so a tween that a callback adds waits for a later pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            Tween tween = tweens[i];
            // On an inactive node a running tween is passed over but kept, and later goes on from
            // where it was.
            if (tween.RunsOnTicks != onTicks || !tween.IsRunning || !tween.Node.IsActive)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception e)
            {
                Log.Error(e);
                tween.Stop();
            }
        }
    }
}
