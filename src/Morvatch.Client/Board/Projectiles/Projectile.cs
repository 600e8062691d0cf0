namespace Morvatch.Client.Board.Projectiles;

/// <summary>Something that a strike throws. It waits hidden in its pool, flies, and is hidden again once it is used up.</summary>
public abstract class Projectile : View
{
    /// <summary>Enough to nudge a hero, and too little to knock it out of the way of the next volley.</summary>
    private const float LightMass = 0.04f;

    private const float SpinPerSecond = 1800;

    private BaseGameScript? game;
    private Node picture = null!;

    private protected Projectile(ProjectileKind kind)
    {
        Kind = kind;
        Body = new CircleBody(kind.Radius)
        {
            Layer = kind.RestingLayer,
            Mass = LightMass,
            GravityScale = 0,
            Restitution = 0.9f,
            Damping = kind.Slides ? 0.8f : 0,
            Braking = kind.Slides ? 2 : 0,
        };
    }

    public CircleBody Body { get; }

    /// <summary>Its id as a source of damage, and its body's rank.</summary>
    public int SourceId
    {
        get => Body.Rank;
        set => Body.Rank = value;
    }

    /// <summary>The direction in which it flies, in radians.</summary>
    public float Angle => PortableMath.AngleOf(Body.Velocity);

    public bool IsSlow => Rest.IsNear(Body.Velocity);

    internal ProjectileKind Kind { get; }

    public void Fire(BaseGameScript controller, Vector2 from, Vector2 velocity)
    {
        game = controller;
        Node.Position = from;
        SetActive(true);
        Body.Velocity = velocity;
        picture.Rotation = float.RadiansToDegrees(Angle);
    }

    /// <summary>It has hit something.</summary>
    public virtual void Spend() => Retire();

    /// <summary>Takes it off the board and off the controller's list.</summary>
    public virtual void Retire()
    {
        SetActive(false);
        setStrikeNormalCollision();
        if (game is not null)
            Kind.Dismiss(game, this);
    }

    /// <summary>Lets it pass every hero but the strike's named targets.</summary>
    public void setStrikeCollision() => Body.Layer = Layers.StrikeLayerBow;

    public void setNormalCollision() => Body.Layer = Kind.RestingLayer;

    public void setStrikeNormalCollision()
    {
        if (Body.Layer == Layers.StrikeLayerBow)
            setNormalCollision();
    }

    protected override Node Build()
    {
        Node.Tagged(Kind.Tag).OnLayer(SortingLayers.Effects).Hidden().Add(Body);
        picture = Theme.Picture(Kind.Sprite);
        return Kind.Trail is null ? picture : new Node(Kind.Tag, ParticleEmitter.Of(Kind.Trail), picture);
    }

    protected override void OnFrame()
    {
        if (Kind.Spins)
            picture.Rotation = (picture.Rotation + SpinPerSecond * Clock.FrameTime) % 360;
    }
}
