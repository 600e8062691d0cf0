namespace Morvatch.Client.Aim.Widgets;

/// <summary>
/// A curved path, drawn up to the first checkpoint that something blocks. It is an arc that leaves to one side of the node's +x
/// axis and ends on that axis again.
/// </summary>
/// <param name="length">Along the arc, in board units.</param>
/// <param name="bend">The degrees through which it turns; a positive one bulges to the left.</param>
public sealed class AimWayControlRounder(float length, float bend) : AimWidget
{
    public const int Checkpoints = 20;

    private const int NoWall = -1;

    /// <summary>As the end circle's sprite is drawn, in units.</summary>
    private const float RingRadius = 0.9f;

    private readonly List<RounderScriptWall> currentAimCharRounderWall = [];
    private readonly List<RounderScriptChar> currentAimCharRounderChar = [];
    private readonly List<Image> currentAimCharRounderImage = [];
    private Image AimCircle = null!;
    private Dictionary<int, CharScript> heroes = [];
    private Dictionary<int, string> angles = [];

    /// <summary>The number of the first blocked checkpoint, counted from 1; -1 if nothing is in the way.</summary>
    public int ActiveAimWallID { get; private set; } = NoWall;

    public bool IsFree => ActiveAimWallID == NoWall;

    private int FreeCheckpoints => IsFree ? Checkpoints : ActiveAimWallID - 1;

    /// <summary>The index of the checkpoint on which the path ends.</summary>
    private int End => Math.Min(FreeCheckpoints, Checkpoints - 1);

    /// <param name="_baseRadius">The radius of what will run along the path.</param>
    public void init(Dictionary<int, CharScript> heroes, Dictionary<int, string> angles, BattleAimScript aim, float _baseRadius)
    {
        (this.heroes, this.angles) = (heroes, angles);
        AimCircle.Node.Scale = new Vector2(_baseRadius / RingRadius);
        foreach (RounderScriptWall checkpoint in currentAimCharRounderWall)
            checkpoint.init(aim, _baseRadius);
        foreach (RounderScriptChar point in currentAimCharRounderChar)
            point.init(heroes, angles, aim, _baseRadius);
    }

    public void resetAim()
    {
        ActiveAimWallID = NoWall;
        heroes.Clear();
        angles.Clear();
    }

    /// <summary>Turns the path to an angle in degrees, finds where it is blocked and marks whom it runs into.</summary>
    public void TurnTo(float angle)
    {
        Node.Rotation = angle;
        resetAim();
        RounderScriptWall? blocked = currentAimCharRounderWall.Find(static checkpoint => checkpoint.IsBlocked());
        ActiveAimWallID = blocked?.IDD ?? NoWall;

        // Each hit point up to where the path ends marks whom it touches, a hero that only brushes the path included. The last
        // one also reaches to the checkpoint that is blocked: the hero who stops the runner is struck, but may stand beyond the
        // reach of a hit point half a piece back, and would be left unmarked.
        for (int i = 0; i <= End; i++)
        {
            RounderScriptChar point = currentAimCharRounderChar[i];
            point.MarkHeroesAt(point.Node.WorldPosition);
            if (i == End && blocked is not null)
                point.MarkHeroesAt(blocked.Node.WorldPosition);
        }

        refreshCircleWay();
    }

    public void refreshCircleWay()
    {
        for (int i = 0; i < Checkpoints; i++)
            currentAimCharRounderImage[i].SetActive(i < FreeCheckpoints);
        AimCircle.Node.Position = currentAimCharRounderWall[End].Node.Position;
    }

    /// <summary>The checkpoints before the first blocked one, on the board.</summary>
    public List<Vector2> getCirclePositions() =>
        [.. currentAimCharRounderWall.Take(FreeCheckpoints).Select(checkpoint => checkpoint.Node.WorldPosition)];

    /// <summary>The direction in which the path ends, in radians.</summary>
    public string lastAimAngle()
    {
        int last = Math.Max(End, 1);
        Vector2 way = currentAimCharRounderChar[last].Node.WorldPosition - currentAimCharRounderChar[last - 1].Node.WorldPosition;
        return NumberText.Format(PortableMath.Atan2(way.Y, way.X));
    }

    /// <summary>
    /// A runner is let go two checkpoints before the end, along the last two hit points. Those lie midway between checkpoints,
    /// which makes that line pass through the end circle.
    /// </summary>
    protected override Node Build()
    {
        var path = new Node("Path");
        Vector2 place = Vector2.Zero;
        for (int i = 0; i < Checkpoints; i++)
        {
            Vector2 piece = Angles.Towards(bend * (0.5f - (i + 0.5f) / Checkpoints), length / Checkpoints);
            currentAimCharRounderChar.Add(Put(Node.With(new RounderScriptChar(i + 1)), place + piece / 2));
            place += piece;
            currentAimCharRounderWall.Add(Put(Node.With(new RounderScriptWall(i + 1)), place));
            currentAimCharRounderImage.Add(Put(Theme.Picture(), place));
        }

        return path.Append(AimCircle = Theme.Picture().Carrying(new Spin(-60)));

        T Put<T>(T component, Vector2 at)
            where T : Component
        {
            component.Node.Position = at;
            path.Append(component);
            return component;
        }
    }

    protected override void Paint(bool isOwn)
    {
        AimCircle.Sprite = SpriteOfSide("char_turn_circle", isOwn);
        foreach (Image bead in currentAimCharRounderImage)
            bead.Sprite = SpriteOfSide("aim_line_way_shine7", isOwn);
    }
}
