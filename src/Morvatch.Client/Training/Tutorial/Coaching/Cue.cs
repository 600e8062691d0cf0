namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>One thing that the mascot asks for. It applies while its control is on the screen.</summary>
/// <param name="Sentence">A text's key.</param>
/// <param name="Control">The only node that may be pressed. It is asked for in every frame, as rows come and go.</param>
public sealed record Cue(string Sentence, Func<Node?> Control)
{
    public string Mood { get; init; } = Speech.Calm;

    /// <summary>What shares the light without taking presses.</summary>
    public Func<Node?>? Scenery { get; init; }

    /// <summary>Where the control is to be dropped.</summary>
    public Func<Node?>? Destination { get; init; }

    /// <summary>A drag within the control, in world units.</summary>
    public Func<Stroke>? Drag { get; init; }

    /// <summary>In design pixels. Without it the mascot stands over or under the control, wherever there is more room.</summary>
    public float? SpeechY { get; init; }

    /// <summary>Seconds for which the screen is left to speak for itself, the first time that the cue applies.</summary>
    public float Delay { get; init; }

    /// <summary>There is only something to watch: no hand shows and nothing can be pressed.</summary>
    public bool IsWait { get; init; }

    /// <summary>Without a mask the hand points at the middle of the control.</summary>
    public bool IsMasked { get; init; } = true;
}

/// <summary>The way of a drag: straight, or the shorter way round a pivot.</summary>
public readonly record struct Stroke(Vector2 From, Vector2 To, Vector2? Pivot = null)
{
    public Vector2 PointAt(float share)
    {
        if (Pivot is not { } pivot)
            return Vector2.Lerp(From, To, share);

        float turn = MathF.IEEERemainder(Angles.Between(pivot, To) - Angles.Between(pivot, From), Angles.Full);
        return Vector2.Transform(From, Matrix3x2.CreateRotation(float.DegreesToRadians(turn * share), pivot));
    }
}
