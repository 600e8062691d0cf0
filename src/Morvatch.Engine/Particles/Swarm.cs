using System.Runtime.InteropServices;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Particles;

/// <summary>The living particles of one layer of one emitter, oldest first.</summary>
internal sealed class Swarm(EffectLayer layer, Random random)
{
    private const int MostParticles = 200;

    private readonly List<Particle> particles = new(Math.Min(layer.Count, MostParticles));
    private int bornThisRound;
    private float sinceLastMark;

    public bool IsEmpty => particles.Count == 0;

    public void BeginRound() => bornThisRound = 0;

    public void Clear() => particles.Clear();

    public void Age(float seconds)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Age(seconds);
        particles.RemoveAll(static particle => particle.IsSpent);
    }

    /// <summary>Gives birth to all that are due by a moment of the round.</summary>
    public void Emit(float time, Matrix3x2? birthplace)
    {
        if (layer.IsTrail)
            return;
        for (int due = layer.DueBy(time); bornThisRound < due; bornThisRound++)
            Add(bornThisRound, birthplace);
    }

    /// <summary>Leaves a trail's marks along a move between two world points, each with its x axis along the move.</summary>
    public void Mark(Vector2 from, Vector2 to)
    {
        Vector2 move = to - from;
        float length = move.Length();
        if (!layer.IsTrail || length == 0)
            return;

        Vector2 heading = move / length;
        float spacing = Screen.Px(layer.Spacing);
        sinceLastMark += length;
        while (sinceLastMark >= spacing)
        {
            sinceLastMark -= spacing;
            Vector2 point = to - heading * sinceLastMark;
            Add(0, new Matrix3x2(heading.X, heading.Y, -heading.Y, heading.X, point.X, point.Y));
        }
    }

    public void Draw(DrawList list, ParticleEmitter emitter, in Matrix3x2 fromWorld)
    {
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(list, emitter, fromWorld);
    }

    private void Add(int index, Matrix3x2? birthplace)
    {
        if (particles.Count == MostParticles)
            particles.RemoveAt(0);
        particles.Add(new Particle(layer, index, birthplace, random));
    }
}
