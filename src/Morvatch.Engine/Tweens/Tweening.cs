using Morvatch.Engine.Nodes;
using Morvatch.Engine.Numbers;

namespace Morvatch.Engine.Tweens;

/// <summary>The tweens that a node can run. Positions are units, in the parent's frame unless the name says otherwise.</summary>
public static class Tweening
{
    private const float PunchSwings = 3;

    extension(Node node)
    {
        public bool IsTweening => Stage.Current.Tweens.AnyOn(node);

        public Tween MoveTo(Vector2 target, float seconds) =>
            node.Change(() => node.Position, target, seconds, at => node.Position = at);

        public Tween MoveToWorld(Vector2 target, float seconds) =>
            node.Change(() => node.WorldPosition, target, seconds, at => node.WorldPosition = at);

        /// <summary>From where the node stands through each point in turn; a linear ease gives an even speed.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds) => node.Start(seconds, () =>
        {
            var path = new Polyline([node.Position, .. points]);
            return share => node.Position = path.PointAt(share);
        });

        /// <summary>
        /// An ease that swings past the target swings no further than nought: a scale that changed its sign on the way would
        /// show the node mirrored or upside down. A side that shrinks to nought stays there once the ease has swung it that far,
        /// so the node does not flash back into sight on the swings that follow; each run of a loop or a ping-pong starts afresh.
        /// </summary>
        public Tween ScaleTo(Vector2 target, float seconds)
        {
            Tween? tween = null;
            return tween = node.Start(seconds, () =>
            {
                var x = new ScaleSide(node.Scale.X, target.X);
                var y = new ScaleSide(node.Scale.Y, target.Y);
                return share => node.Scale = new Vector2(x.At(share, tween!.Run), y.At(share, tween!.Run));
            });
        }

        public Tween ScaleTo(float target, float seconds) => node.ScaleTo(new Vector2(target), seconds);

        /// <summary>Takes the shorter way round.</summary>
        public Tween RotateTo(float degrees, float seconds) => node.Start(seconds, () =>
        {
            float from = degrees - MathF.IEEERemainder(degrees - node.Rotation, 360);
            return share => node.Rotation = PortableMath.Lerp(from, degrees, share);
        });

        public Tween RotateBy(float degrees, float seconds) => node.Start(seconds, () =>
        {
            float from = node.Rotation;
            return share => node.Rotation = from + degrees * share;
        });

        public Tween FadeTo(float opacity, float seconds) => node.Start(seconds, () =>
        {
            float from = node.Opacity;
            return share => node.Opacity = PortableMath.Lerp(from, opacity, share);
        });

        /// <summary>A jolt that dies away. Jolts add up, so several at once still end where the first began.</summary>
        public Tween PunchScale(Vector2 amount, float seconds) => node.Punch(seconds, step => node.Scale += amount * step);

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchPosition(Vector2 amount, float seconds) => node.Punch(seconds, step => node.Position += amount * step);

        /// <inheritdoc cref="PunchScale"/>
        public Tween PunchRotation(float degrees, float seconds) => node.Punch(seconds, step => node.Rotation += degrees * step);

        public Tween TweenValue(float from, float to, float seconds, Action<float> set) =>
            node.Start(seconds, () => share => set(PortableMath.Lerp(from, to, share)));

        public Tween TweenValue(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
            node.Change(() => from, to, seconds, set);

        /// <summary>Stops the node's own tweens where they stand.</summary>
        public void StopTweens() => Stage.Current.Tweens.StopWhere(owner => owner == node);

        private Tween Start(float seconds, Func<Action<float>> begin) =>
            Stage.Current.Tweens.Add(new Tween(node, seconds, begin));

        private Tween Change(Func<Vector2> get, Vector2 target, float seconds, Action<Vector2> set) => node.Start(seconds, () =>
        {
            Vector2 from = get();
            return share => set(PortableMath.Lerp(from, target, share));
        });

        private Tween Punch(float seconds, Action<float> add) => node.Start(seconds, () =>
        {
            float applied = 0;
            return share =>
            {
                float swing = PortableMath.Sin(MathF.Tau * PunchSwings * share) * (1 - share) * (1 - share) * (1 - share);
                add(swing - applied);
                applied = swing;
            };
        }).Eased(Ease.Linear);
    }

    /// <summary>
    /// One side of a scale on its way, kept on the side of nought where it starts and ends unless the tween turns it. Gone
    /// holds for the run in which the side reached nought.
    /// </summary>
    private sealed class ScaleSide(float from, float target)
    {
        private bool isGone;
        private int goneInRun;

        public float At(float share, int run)
        {
            float scale = PortableMath.Lerp(from, target, share);
            if (from * target < 0)
                return scale;
            float side = MathF.Sign(from + target);
            isGone &= run == goneInRun;
            if (!isGone && target == 0 && side * scale < 0)
                (isGone, goneInRun) = (true, run);
            return isGone ? 0 : side * MathF.Max(0, side * scale);
        }
    }
}
