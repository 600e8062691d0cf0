namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>Between nodes and the rectangles that they take up, in units.</summary>
internal static class Areas
{
    extension(Node node)
    {
        /// <summary>Another node's box in this node's frame.</summary>
        public Rect AreaOf(Node other)
        {
            Matrix3x2.Invert(node.WorldMatrix, out Matrix3x2 fromWorld);
            return other.Box.Transformed(other.WorldMatrix * fromWorld);
        }

        public void Cover(Rect area) => (node.Position, node.Size) = (area.Center, area.Size);
    }

    extension(Rect area)
    {
        public Rect Widened(float pixels) => Rect.Around(area.Center, area.Size + new Vector2(Screen.Px(2 * pixels)));

        public Rect Joined(Rect other) => new(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));
    }
}
