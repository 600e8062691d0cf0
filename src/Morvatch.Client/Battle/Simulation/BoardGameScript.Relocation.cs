namespace Morvatch.Client.Battle.Simulation;

// Heroes that overlap one another, the fence or an obstacle are moved apart by hand, through numbers of three decimals.
public abstract partial class BoardGameScript
{
    protected const float FineStep = 0.01f;

    /// <summary>The gap that two heroes keep.</summary>
    private const float Clearance = 0.1f;
    private const float OneDegree = 0.017453292f;

    // Heroes that are wedged in would push each other for ever. A relocation with room to end stays far below these.
    private const int MostPasses = 500;
    private const int DeepestChain = 64;
    private const int MostChainLinks = 2000;

    private int chainDepth, chainLinks;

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

    public override void relocateCollsChars(CharScript cChar, float dDif, bool isdamage)
    {
        if (chainDepth == 0)
            chainLinks = 0;
        if (chainDepth == DeepestChain || ++chainLinks > MostChainLinks)
            return;

        chainDepth++;
        List<CharScript> moved = PushNeighbours(cChar, dDif);
        moved.ForEach(hero => relocateCollsChars(hero, dDif, isdamage));
        moved.ForEach(hero => relocateWallsChars(hero, dDif));
        chainDepth--;
    }

    public override void relocateWallsChars(CharScript cChar, float dDif)
    {
        Vector2 start = cChar.Node.Position;
        var radius = new Vector2(cChar.charRadius);
        Vector2 place = Vector2.Clamp(
            start, new Vector2(fenceFrontX1, fenceFrontY1) + radius, new Vector2(fenceFrontX2, fenceFrontY2) - radius);

        foreach ((Vector2 centre, float size) in Obstacles)
        {
            float distance = PortableMath.Length(place - centre);
            if (distance < cChar.charRadius + size)
                place = start + Slanted(place - centre) * (cChar.charRadius + FineStep + size - distance);
        }

        cChar.Node.Position = place.Rounded();
        if (place != start)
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

    /// <summary>Gives those that it moved, in the order in which they first did.</summary>
    private List<CharScript> PushNeighbours(CharScript pusher, float step)
    {
        List<CharScript> moved = [];
        foreach (CharScript hero in Pushable)
        {
            if (hero == pusher || !hero.Node.IsSwitchedOn || !isColsChar(pusher, hero))
                continue;

            moved.Add(hero);
            int passes = 0;
            while (passes < MostPasses && relocateChars(pusher, hero, step))
                passes++;
        }

        return moved;
    }
}
