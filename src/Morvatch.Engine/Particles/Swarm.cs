using System.Buffers;
using Morvatch.Engine.Drawing;

namespace Morvatch.Engine.Particles;

/// <summary>The living particles of one layer of one emitter, oldest first.</summary>
internal sealed class Swarm(EffectLayer layer, Random random)
{
    private const int MostParticles = 200;

    // Borrowed, as a strike sets off dozens of effects that live for half a second.
    private Particle[] particles = [];
    private int count;
    private int bornThisRound;
    private float sinceLastMark;

    public bool IsEmpty => count == 0;

    public void BeginRound() => bornThisRound = 0;

    public void Clear()
    {
        count = 0;
        MoveTo([]);
    }

    public void Age(float seconds)
    {
        int living = 0;
        foreach (ref Particle particle in particles.AsSpan(0, count))
        {
            particle.Age(seconds);
            if (!particle.IsSpent)
                particles[living++] = particle;
        }

        count = living;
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
    public void Mark(Vector2 from, Vector2 to, float scale)
    {
        Vector2 move = to - from;
        float length = move.Length();
        if (!layer.IsTrail || length == 0)
            return;

        Vector2 heading = move / length;
        float spacing = Screen.Px(layer.Spacing) * scale;
        Vector2 axis = heading * scale;
        sinceLastMark += length;
        while (sinceLastMark >= spacing)
        {
            sinceLastMark -= spacing;
            Vector2 point = to - heading * sinceLastMark;
            Add(0, new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, point.X, point.Y));
        }
    }

    public void Draw(DrawList list, ParticleEmitter emitter, in Matrix3x2 fromWorld)
    {
        foreach (ref readonly Particle particle in particles.AsSpan(0, count))
            particle.Draw(list, emitter, fromWorld);
    }

    private void Add(int index, Matrix3x2? birthplace)
    {
        if (count == MostParticles)
            Array.Copy(particles, 1, particles, 0, --count);
        if (count == particles.Length)
            MoveTo(ArrayPool<Particle>.Shared.Rent(count + 1));
        particles[count++] = new Particle(layer, index, birthplace, random);
    }

    private void MoveTo(Particle[] storage)
    {
        Array.Copy(particles, storage, count);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = storage;
    }
}
