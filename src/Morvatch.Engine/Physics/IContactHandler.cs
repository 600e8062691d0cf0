namespace Morvatch.Engine.Physics;

/// <summary>
/// A component that hears what its node's body touches. Both bodies of a pair are told, the one of the lower rank first, and
/// always between the solver's steps: a handler may hide, move, join and re-layer bodies.
/// </summary>
public interface IContactHandler
{
    /// <summary>Two solid bodies have run into each other, and already carry the velocities that they part with.</summary>
    void OnContact(Body other, Vector2 point)
    {
    }

    /// <summary>Two bodies, at least one of them a trigger, have begun to overlap.</summary>
    void OnOverlapStarted(Body other)
    {
    }

    /// <summary>Once in every step at whose end they overlap.</summary>
    void WhileOverlapping(Body other)
    {
    }

    void OnOverlapEnded(Body other)
    {
    }
}
