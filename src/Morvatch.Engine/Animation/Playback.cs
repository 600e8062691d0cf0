namespace Morvatch.Engine.Animation;

/// <summary>Runs a rig through its states and keeps the pose of each piece. It knows nothing of nodes.</summary>
public sealed class Playback
{
    /// <summary>The seconds over which the pose that a state finds melts into the state's own.</summary>
    public const float BlendTime = 0.1f;

    private readonly Pose[] poses;
    private readonly Pose[] earlierPoses;
    private float blendLeft;

    public Playback(Rig rig)
    {
        Rig = rig;
        State = rig.States[0];
        poses = new Pose[rig.Pieces.Count];
        earlierPoses = new Pose[poses.Length];
        Rewind();
    }

    public Rig Rig { get; }

    public RigState State { get; private set; }

    /// <summary>The seconds into the state, or into its current round.</summary>
    public float Time { get; private set; }

    /// <summary>One for each of the rig's pieces.</summary>
    public ReadOnlySpan<Pose> Poses => poses;

    /// <summary>Snaps back to the start of the rig's first state.</summary>
    public void Rewind()
    {
        Enter(Rig.States[0]);
        blendLeft = 0;
        Sample();
    }

    public void Play(RigState state)
    {
        Enter(state);
        Sample();
    }

    public void Advance(float seconds)
    {
        Time += seconds;
        blendLeft = MathF.Max(0, blendLeft - seconds);
        if (State.Loops)
            Time %= State.Length;
        else if (Time >= State.Length && State.Next is { } next)
            Enter(Rig.FindState(next)!);
        else
            Time = MathF.Min(Time, State.Length);

        Sample();
    }

    private void Enter(RigState state)
    {
        State = state;
        Time = state.IsStaggered ? state.Length * Rig.Stagger : 0;
        poses.CopyTo(earlierPoses, 0);
        blendLeft = BlendTime;
    }

    private void Sample()
    {
        for (int i = 0; i < poses.Length; i++)
            poses[i] = Pose.AtRest(Rig.Pieces[i].Sprite);

        foreach (Track track in State.Tracks)
            poses[track.Piece] = track.Apply(poses[track.Piece], Time);

        if (blendLeft == 0)
            return;

        for (int i = 0; i < poses.Length; i++)
            poses[i] = Pose.Blend(earlierPoses[i], poses[i], 1 - blendLeft / BlendTime);
    }
}
