namespace Morvatch.Client.Aim;

/// <summary>The preview's questions to the board. An answer is good until the next question, as they share their lists.</summary>
internal sealed class BoardProbe
{
    private readonly List<CastHit> hits = [];
    private readonly List<Body> bodies = [];
    private readonly List<CharScript> heroes = [];

    private static PhysicsWorld World => Stage.Current.Physics;

    /// <summary>Everything that a travelling circle would touch, nearest first.</summary>
    public List<CastHit> Along(Vector2 from, float radius, Vector2 direction, int mask, Body except)
    {
        World.CastAll(from, radius, direction, mask, hits, except);
        return hits;
    }

    public List<CharScript> HeroesWithin(Vector2 centre, float radius)
    {
        World.Overlap(centre, radius, Layers.HeroMask, bodies);
        return HeroesFound();
    }

    public List<CharScript> HeroesWithin(Body shape)
    {
        World.Overlap(shape, Layers.HeroMask, bodies);
        return HeroesFound();
    }

    /// <summary>Counts the fences and heroes, other than one hero, that a circle overlaps.</summary>
    public int ObstaclesWithin(Vector2 centre, float radius, CharScript? except)
    {
        World.Overlap(centre, radius, Layer.Everything, bodies);
        return ObstaclesFound(except?.charRigbody);
    }

    public int ObstaclesWithin(Body shape)
    {
        World.Overlap(shape, Layer.Everything, bodies);
        return ObstaclesFound(except: null);
    }

    private List<CharScript> HeroesFound()
    {
        heroes.Clear();
        foreach (Body body in bodies)
        {
            if (body.Node.Get<CharScript>() is { } hero)
                heroes.Add(hero);
        }

        return heroes;
    }

    private int ObstaclesFound(Body? except)
    {
        int count = 0;
        foreach (Body body in bodies)
        {
            if (body != except && body.Node.Tag is Tags.Fence or Tags.Char)
                count++;
        }

        return count;
    }
}
