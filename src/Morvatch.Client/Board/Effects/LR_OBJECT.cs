namespace Morvatch.Client.Board.Effects;

/// <summary>A node with one pose for the left and one for the right.</summary>
public sealed record LR_OBJECT(Node Target, Node LEFT, Node RIGHT)
{
    /// <param name="lr">1 for the left and 2 for the right; any other does nothing.</param>
    public void setLRObject(int lr)
    {
        if (lr switch { 1 => LEFT, 2 => RIGHT, _ => null } is { } pose)
            (Target.Position, Target.Scale, Target.Rotation) = (pose.Position, pose.Scale, pose.Rotation);
    }
}
