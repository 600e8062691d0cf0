namespace Morvatch.Client.Board.Arena;

/// <summary>The ball of the football arena. In a goal it stands still until the controller has counted it.</summary>
public sealed class FootballScript : View, IContactHandler
{
    private const float Radius = 0.22f;

    /// <summary>
    /// In degrees for each unit rolled. A frame turns the ball by its speed over <see cref="RollDivisor"/>, in radians, reckoned
    /// at sixty frames a second and by the distance rolled, so that it turns alike at any frame rate. A flat picture cannot
    /// turn about an axis in the board's plane as a rolling ball does, so it turns about its centre.
    /// </summary>
    private const float Roll = Clock.TicksPerSecond / RollDivisor * (180 / MathF.PI);

    private const float RollDivisor = 25.4f;

    public bool isGoalme, isGoalRival;

    private Vector2 firstPos;
    private Node picture = null!;

    public CircleBody charRigbody { get; } = new(Radius)
    {
        Layer = Layers.Ball,
        Rank = Ranks.Ball,
        Mass = 0.6f,
        Damping = 1,
        Braking = 0.8f,
        Restitution = 0.85f,
    };

    public void init() => firstPos = Node.Position;

    public void resetGoal() => isGoalme = isGoalRival = charRigbody.IsStatic = false;

    /// <summary>Also stops a ball that only crawls, which then counts as asleep at the next asking.</summary>
    public bool IsSleeping()
    {
        Vector2 velocity = charRigbody.Velocity;
        if (Rest.IsNear(velocity))
            charRigbody.Velocity = Vector2.Zero;
        return velocity == Vector2.Zero;
    }

    void IContactHandler.OnContact(Body other, Vector2 point) =>
        other.Node.Get<CharScript>()?.allSound.playSoundEffect("ball_kick");

    void IContactHandler.OnOverlapStarted(Body other)
    {
        if (other.Node.Tag is not (Tags.GoalMe or Tags.GoalRival))
            return;

        isGoalme = other.Node.Tag == Tags.GoalMe;
        isGoalRival = !isGoalme;
        charRigbody.IsStatic = true;
        BoardEffect.Spawn("goal", Node.Parent!, Node.Position);
    }

    protected override Node Build()
    {
        Node.Tagged(Tags.Ball).Add(charRigbody);
        return new Node("Ball", ParticleEmitter.Of("trail_ball"), picture = Theme.Picture("football"));
    }

    protected override void OnFrame()
    {
        Vector2 rolled = Node.Position - firstPos;
        firstPos = Node.Position;
        picture.Rotation = (picture.Rotation - MathF.CopySign(rolled.Length(), rolled.X) * Roll) % 360;
        picture.SortByDepth();
    }
}
