using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;
using Morvatch.Engine.Widgets;

namespace Morvatch.Engine.Particles;

/// <summary>
/// Plays an <see cref="Particles.Effect"/> at its node. It runs on frame time and the stage's chance, and nothing else that it
/// does reaches the game's state. Hiding it clears it, so hiding and showing it plays it afresh.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    /// <summary>In units. A node that moves further in one frame was put there, and leaves no trail.</summary>
    private const float LongestStride = 1.5f;

    private readonly Swarm[] swarms;
    private Vector2? lastPosition;
    private bool isEmitting;
    private float time;

    /// <summary>An effect that the content lacks is reported, and shows nothing.</summary>
    public ParticleEmitter(string effectName)
        : this(Stage.Resources.Effects.Find(effectName))
    {
        if (Effect is null)
            Log.Error($"There is no effect named {effectName}.");
    }

    public ParticleEmitter(Effect? effect)
    {
        Effect = effect;
        Loop = effect is { Loops: true };
        swarms = [.. effect?.Layers.Select(layer => new Swarm(layer, Stage.Random)) ?? []];
    }

    public Effect? Effect { get; }

    /// <inheritdoc cref="Effect.Duration"/>
    public float Duration => Effect?.Duration ?? 0;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles stay where they were born instead of going along with the node. A trail's always do.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Scales the recipe's drift, which runs along the world's y axis however the node is turned.</summary>
    public float DriftScale { get; set; } = 1;

    /// <summary>Above 0. A trail lies in the world, where the node's scale does not reach it.</summary>
    public float TrailScale { get; set; } = 1;

    public bool DestroyWhenDone { get; set; }

    /// <summary>True until the last particle is gone.</summary>
    public bool IsPlaying => isEmitting || !Array.TrueForAll(swarms, static swarm => swarm.IsEmpty);

    /// <summary>An emitter on a new node that is named after the effect.</summary>
    public static ParticleEmitter Of(string effectName) => new Node(effectName).Add(new ParticleEmitter(effectName));

    /// <summary>Plays one round of an effect on a new node, which then removes itself.</summary>
    public static ParticleEmitter Spawn(string effectName, Node parent, Vector2 position = default)
    {
        ParticleEmitter emitter = Of(effectName);
        emitter.Loop = false;
        emitter.DestroyWhenDone = true;
        emitter.Node.Position = position;
        emitter.Node.SetParent(parent);
        return emitter;
    }

    /// <summary>Starts from the beginning. Particles that are already out live on.</summary>
    public void Play()
    {
        isEmitting = Effect is not null;
        lastPosition = null;
        time = 0;
        BeginRound();
    }

    /// <summary>Makes no more particles. Those that are out live on.</summary>
    public void Stop() => isEmitting = false;

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear()
    {
        Stop();
        foreach (Swarm swarm in swarms)
            swarm.Clear();
    }

    protected internal override void Draw(DrawList list)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out Matrix3x2 fromWorld))
            return;
        foreach (Swarm swarm in swarms)
            swarm.Draw(list, this, fromWorld);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnFrame()
    {
        foreach (Swarm swarm in swarms)
            swarm.Age(Clock.FrameTime);

        if (isEmitting)
            Emit(Clock.FrameTime);
        else if (DestroyWhenDone && !IsPlaying)
            Node.Destroy();
    }

    private void Emit(float seconds)
    {
        Matrix3x2 world = Node.WorldMatrix;
        Vector2 to = world.Translation;
        Vector2 from = lastPosition is { } last && Vector2.Distance(last, to) <= LongestStride ? last : to;
        lastPosition = to;
        time += seconds;
        foreach (Swarm swarm in swarms)
        {
            swarm.Emit(time, InWorldSpace ? world : null);
            swarm.Mark(from, to, TrailScale);
        }

        if (time < Duration)
            return;
        isEmitting = Loop;
        time %= Duration;
        BeginRound();
    }

    private void BeginRound()
    {
        foreach (Swarm swarm in swarms)
            swarm.BeginRound();
    }
}
