namespace Morvatch.Client.Board.Heroes;

// The strikes that follow a curve which the aim traced: the rounder itself, or the twin's two blades. Each runs as a ghost and is
// handed to the physics at the curve's end.
public sealed partial class CharScript
{
    private readonly List<PathRun> runs = [];

    public void startRounderAnim(IReadOnlyList<ForcePosition> rounderPos, int totalTick, string lastfx, string lastfy)
    {
        setCharGhost();
        Run(Node, rounderPos, totalTick, () => baseGameScript.startAttackRounderLast(lastfx, lastfy));
        allSound.playSoundEffect(Manner.DashSound);
        setHitAnim();
    }

    public void startTwinAnim(
        BladeScript Blades1, BladeScript Blades2, IReadOnlyList<ForcePosition> bladePos1, IReadOnlyList<ForcePosition> bladePos2,
        int totalTick1, int totalTick2, string lastfx1, string lastfy1, string lastfx2, string lastfy2, string blademassive)
    {
        setCharGhost();
        ThrowBlade(Blades1, bladePos1, totalTick1, lastfx1, lastfy1);
        ThrowBlade(Blades2, bladePos2, totalTick2, lastfx2, lastfy2);
        allSound.playSoundEffect("BladeLaunch1");
        setHitAnim();

        void ThrowBlade(BladeScript blade, IReadOnlyList<ForcePosition> path, int ticks, string lastfx, string lastfy)
        {
            Disown(blade);
            (blade.Body.Layer, blade.Body.Mass) = (Layers.NonCollision, NumberText.Parse(blademassive));
            blade.Fire(baseGameScript, Node.Position, Vector2.Zero);
            Run(blade, path, ticks, () =>
            {
                blade.setNormalCollision();
                blade.Body.Velocity = Points.Parse(lastfx, lastfy);
                baseGameScript.startAttackTwinLast(lastfx, lastfy, blade);
            });
        }
    }

    /// <summary>A path that was blocked at once has no points, and ends where the hero stands.</summary>
    private void Run(Node runner, IReadOnlyList<ForcePosition> path, int ticks, Action release)
    {
        Vector2[] points = [.. path.Select(point => Points.Parse(point.fx, point.fy))];
        ticks = Math.Max(ticks, 0);
        if (points.Length > 1)
            runner.MoveAlong(points, ticks * Clock.TickTime).Eased(Ease.Linear).OnTicks();
        runs.Add(new PathRun(runner, points.LastOrDefault(Node.Position), ticks, release));
    }

    private void TickPaths()
    {
        for (int i = 0; i < runs.Count; i++)
        {
            PathRun run = runs[i];
            if (run.TicksLeft > 0)
            {
                runs[i] = run with { TicksLeft = run.TicksLeft - 1 };
                continue;
            }

            runs.RemoveAt(i--);

            // A tween that outlived the count would drag the body back.
            run.Runner.StopTweens();
            run.Runner.Position = run.End;
            setCharNormalCollision();
            run.Release();
        }
    }

    private readonly record struct PathRun(Node Runner, Vector2 End, int TicksLeft, Action Release);
}
