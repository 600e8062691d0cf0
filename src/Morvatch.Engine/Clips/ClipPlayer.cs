using Morvatch.Engine.Animation;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Particles;

namespace Morvatch.Engine.Clips;

/// <summary>Plays a clip about its node's origin, round after round. While it is hidden it holds no nodes.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The seconds over which a round fades in and out, which hides the jump back to its start.</summary>
    private const float FadeTime = 0.2f;

    private Node? cast;
    private Node[] actors = [];

    public Clip? Clip { get; private set; }

    /// <summary>The seconds into the round.</summary>
    public float Time { get; private set; }

    /// <summary>Starts the content's clip of that path. Where there is none, nothing shows.</summary>
    public void Play(string path)
    {
        Clip = Stage.Resources.Clips.Find(path);
        Restart();
    }

    /// <summary>Lets go of the clip.</summary>
    public void Release()
    {
        Clip = null;
        Restart();
    }

    protected override void OnEnable() => Restart();

    protected override void OnDisable() => Restart();

    protected override void OnFrame()
    {
        if (Clip is null)
            return;

        if (Time >= Clip.Length)
            Restart();
        else
            Advance(Clip, Clock.FrameTime);
    }

    /// <summary>Each round has a fresh cast, so no pose or particle of the last one is left.</summary>
    private void Restart()
    {
        cast?.Destroy();
        (cast, actors, Time) = (null, [], 0);
        if (Clip is null || !IsRunning)
            return;

        actors = [.. Clip.Cast.Select(role => new Node("Actor", Array.ConvertAll(role.Looks, make => make())))];
        Node.Append(cast = new Node(Clip.Path, actors));
        foreach (ParticleEmitter emitter in cast.GetAllBelow<ParticleEmitter>())
            emitter.TrailScale = Node.Scale.X;
        Advance(Clip, 0);
    }

    private void Advance(Clip clip, float seconds)
    {
        float before = Time;
        Time += seconds;
        cast!.Opacity = Math.Clamp(Math.Min(Time, clip.Length - Time) / FadeTime, 0, 1);
        for (int i = 0; i < actors.Length; i++)
        {
            Place(actors[i], clip.Cast[i]);
            foreach (Cue cue in clip.Cast[i].Cues)
            {
                if (cue.Time >= before && cue.Time < Time)
                    cue.Act(actors[i]);
            }
        }
    }

    private void Place(Node actor, Role role)
    {
        Pose pose = Pose.AtRest();
        foreach (Track track in role.Tracks)
            pose = track.Apply(pose, Time);
        pose.Place(actor);
    }
}
