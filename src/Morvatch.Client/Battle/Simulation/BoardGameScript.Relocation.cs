using System.Runtime.InteropServices;

namespace Morvatch.Client.Battle.Simulation;

// Heroes that overlap one another, the fence or an obstacle are moved apart by hand, through numbers of three decimals.
public abstract partial class BoardGameScript
{
    protected const float FineStep = 0.01f;

    /// <summary>The gap that two heroes keep.</summary>
    private const float Clearance = 0.1f;
    private const float OneDegree = 0.017453292f;

    /// <summary>The round things that a hero must stay out of.</summary>
    protected virtual IEnumerable<(Vector2 Centre, float Radius)> Obstacles => [];

    /// <summary>Those that a hero pushes aside when they are shown.</summary>
    protected virtual IEnumerable<CharScript> Pushable => Heroes.Concat(Clones);

    public static bool isColsChar(CharScript c1, CharScript c2) =>
        Distance(c1, c2.Node.Position) < c1.charRadius + c2.charRadius + Clearance;

    /// <summary>Moves <paramref name="cc"/> one step away from <paramref name="bc"/> if the two overlap.</summary>
    public static bool relocateChars(CharScript bc, CharScript cc, float dDif)
    {
        if (!isColsChar(bc, cc))
            return false;
        cc.Node.Position = (cc.Node.Position - Slanted(bc.Node.Position - cc.Node.Position) * dDif).Rounded();
        return true;
    }

    public override bool isColsChar(CharScript cc) => Array.Exists(Heroes, other => other != cc && isColsChar(cc, other));

    /// <summary>
    /// Pushes the heroes that overlap <paramref name="cChar"/> away from it; each of them then pushes its own neighbours in
    /// turn, and is brought back inside the field, which can set it pushing again.
    /// </summary>
    /// <remarks>
    /// A crowd can end a hundred pushers deep and more, so the chain is kept on a stack of its own, and nothing cuts it
    /// short of its end. It stops only where it could never end: when a push leaves a hero where it stood, or a hero comes
    /// to push on the very board on which it pushed further up its own chain. Every position goes through three decimals
    /// within <see cref="NumberText.Limit"/>, so a board can stand in only so many ways, and a chain that goes on for ever
    /// comes back to one of them. The heroes that have been pushed are then still brought back inside, but push no more.
    /// </remarks>
    public override void relocateCollsChars(CharScript cChar, float dDif, bool isdamage)
    {
        Stack<Pusher> chain = new();
        HashSet<Standing> standings = [];
        bool isEndless = false;
        TakeTurn(cChar);

        while (chain.TryPeek(out Pusher? pusher))
        {
            int next = pusher.Next++, count = pusher.Moved.Count;
            if (next < count)
                TakeTurn(pusher.Moved[next]);
            else if (next < 2 * count && KeepInField(pusher.Moved[next - count]))
                TakeTurn(pusher.Moved[next - count]);
            else if (next == 2 * count)
                standings.Remove(chain.Pop().Standing);
        }

        void TakeTurn(CharScript hero)
        {
            if (isEndless)
                return;

            // The same hero about to push on the very same board as further up its own chain would do so for ever.
            var standing = new Standing(hero, [.. Pushable.Select(other => other.Node.Position)]);
            isEndless = !standings.Add(standing);
            if (isEndless)
                return;

            List<CharScript> moved = PushNeighbours(hero, dDif, out bool isStuck);
            isEndless = isStuck;
            chain.Push(new Pusher(standing, moved));
        }
    }

    public override void relocateWallsChars(CharScript cChar, float dDif)
    {
        if (KeepInField(cChar))
            relocateCollsChars(cChar, dDif, false);
    }

    public void relocateAllChars()
    {
        CharScript[] living = Array.FindAll(Heroes, hero => !hero.isDeathChar());
        Array.ForEach(living, hero => relocateCollsChars(hero, FineStep, false));
        Array.ForEach(living, hero => relocateWallsChars(hero, FineStep));
    }

    /// <summary>The heading of a direction, but never a level one: a level row of heroes would stay a row.</summary>
    private static Vector2 Slanted(Vector2 direction)
    {
        float angle = PortableMath.AngleOf(direction);
        return PortableMath.Direction(angle is 0 or MathF.PI ? angle + OneDegree : angle);
    }

    /// <summary>To the bit, from which the next push is worked out.</summary>
    private static bool IsSame(Vector2 first, Vector2 second) =>
        BitConverter.SingleToInt32Bits(first.X) == BitConverter.SingleToInt32Bits(second.X)
        && BitConverter.SingleToInt32Bits(first.Y) == BitConverter.SingleToInt32Bits(second.Y);

    /// <summary>Moves the hero inside the fence and out of the obstacles, and tells whether that moved it.</summary>
    private bool KeepInField(CharScript hero)
    {
        Vector2 start = hero.Node.Position;
        var radius = new Vector2(hero.charRadius);
        Vector2 place = Vector2.Clamp(
            start, new Vector2(fenceFrontX1, fenceFrontY1) + radius, new Vector2(fenceFrontX2, fenceFrontY2) - radius);

        foreach ((Vector2 centre, float size) in Obstacles)
        {
            float distance = PortableMath.Length(place - centre);
            if (distance < hero.charRadius + size)
                place = start + Slanted(place - centre) * (hero.charRadius + FineStep + size - distance);
        }

        hero.Node.Position = place.Rounded();
        return place != start;
    }

    /// <summary>Gives those that it moved, in the order in which they first did.</summary>
    /// <param name="isStuck">A push left a hero where it stood, and every further one would.</param>
    private List<CharScript> PushNeighbours(CharScript pusher, float step, out bool isStuck)
    {
        List<CharScript> moved = [];
        isStuck = false;
        foreach (CharScript hero in Pushable)
        {
            // One that lies dead from an earlier strike stays where it fell: it is taken off the board in its own time, which
            // the other player's board need not share.
            if (hero == pusher || !hero.Node.IsSwitchedOn || hero.IsDeath || !isColsChar(pusher, hero))
                continue;

            moved.Add(hero);

            // Each push takes the hero further away or, where its numbers are too coarse to show the step, nowhere at all.
            for (Vector2 before = hero.Node.Position; relocateChars(pusher, hero, step); before = hero.Node.Position)
            {
                if (IsSame(before, hero.Node.Position))
                {
                    isStuck = true;
                    return moved;
                }
            }
        }

        return moved;
    }

    /// <summary>A hero's turn in a chain of pushes, and how far it has got through the heroes that it moved.</summary>
    private sealed class Pusher(Standing standing, List<CharScript> moved)
    {
        public Standing Standing => standing;

        public List<CharScript> Moved => moved;

        /// <summary>Counts through the moved heroes twice: as each pushes in its turn, then as each is put inside.</summary>
        public int Next { get; set; }
    }

    /// <summary>A hero about to push, and where every hero stood then, to the bit.</summary>
    private sealed record Standing(CharScript Pusher, Vector2[] Places)
    {
        public bool Equals(Standing? other) =>
            other is not null && other.Pusher == Pusher && Bits(other.Places).SequenceEqual(Bits(Places));

        public override int GetHashCode()
        {
            var hash = new HashCode();
            hash.Add(Pusher);
            foreach (int bits in Bits(Places))
                hash.Add(bits);
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<int> Bits(Vector2[] places) => MemoryMarshal.Cast<Vector2, int>(places.AsSpan());
    }
}
