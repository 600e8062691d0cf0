using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Physics;

/// <summary>
/// A spring of no length between its node and a body. If the node has a body of its own, that is pulled as well. The two still
/// collide.
/// </summary>
public sealed class Spring : Component
{
    private float heldFor;

    /// <summary>None leaves the spring slack.</summary>
    public Body? HeldBody
    {
        get;
        set => (field, heldFor) = (value, 0);
    }

    /// <summary>In stepped seconds. Then it lets go, since a body that it presses against another never comes to rest.</summary>
    public float HoldTime { get; init; } = float.PositiveInfinity;

    /// <summary>Swings a second, whatever the masses.</summary>
    public float Frequency { get; init; } = 1;

    /// <summary>At 1 the spring just fails to overshoot.</summary>
    public float DampingRatio { get; init; }

    internal int Rank => Node.Get<Body>()?.Rank ?? int.MaxValue;

    internal void Pull(float seconds)
    {
        heldFor += seconds;
        if (heldFor > HoldTime)
            HeldBody = null;
        if (HeldBody is not { IsRunning: true } far)
            return;

        Body? near = Node.Get<Body>();
        (float nearGive, float farGive) = (Give(near), Give(far));
        if (nearGive + farGive == 0)
            return;

        float rate = MathF.Tau * Frequency;
        Vector2 stretch = far.Node.WorldPosition - Node.WorldPosition;
        Vector2 parting = far.Velocity - (near?.Velocity ?? Vector2.Zero);
        Vector2 impulse = (stretch * (rate * rate) + parting * (2 * DampingRatio * rate)) * (seconds / (nearGive + farGive));
        near?.Velocity += impulse * nearGive;
        far.Velocity -= impulse * farGive;

        static float Give(Body? body) => body is { IsStatic: false } ? 1 / body.Mass : 0;
    }

    protected override void OnEnable() => Stage.Physics.Add(this);

    protected override void OnDisable() => Stage.Physics.Remove(this);
}
