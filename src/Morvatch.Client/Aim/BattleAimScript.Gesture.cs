namespace Morvatch.Client.Aim;

public sealed partial class BattleAimScript : IPointerHandler
{
    /// <summary>In degrees a frame: a pointer slower than this is standing still.</summary>
    private const float LeastSweep = 0.01f;

    private const float FramesPerSecond = 60;

    /// <summary>The slower the pointer sweeps, the more its motion is divided, which makes small corrections fine.</summary>
    private static readonly (float Below, float Divisor)[] Damping =
        [(0.2f, 1.7f), (0.6f, 1.6f), (0.8f, 1.5f), (1.2f, 1.4f), (1.4f, 1.3f), (1.6f, 1.2f), (1.8f, 1.1f)];

    /// <summary>The pointer's direction from the pivot one frame ago; none in the first frame of a press.</summary>
    private float? moveAimAngleTmp;

    /// <summary>A press on the panel is running.</summary>
    public bool isMove { get; private set; }

    /// <summary>The press has become a drag.</summary>
    public bool isFirstMove { get; private set; }

    private bool IsSteering => isMove && isMoveableActive && CurrentChar is not null;

    public void OnPointerDown(PointerEvent e)
    {
        isFirstMove = false;
        if (CurrentChar is null || !isMoveableActive)
            return;

        isMove = true;
        if (Aims(PowerUp.Teleport))
            PickUpAt(getLocalPosition(e));
    }

    public void OnBeginDrag(PointerEvent e)
    {
        isFirstMove = IsSteering;
        onDragAction(e);
        baseGameScript.OnBeginDrag();
    }

    public void OnDrag(PointerEvent e) => onDragAction(e);

    public void OnPointerUp(PointerEvent e)
    {
        if (IsSteering)
        {
            // The end of a drag is one more step of it, streamed as any other before the release sends its last word. The
            // pointer tells of the release before the drag's end, when the press is already over, so the step is taken here.
            if (isFirstMove)
                onDragAction(e);
            Release(getLocalPosition(e));
        }

        EndPress();
    }

    public Vector2 getLocalPosition(PointerEvent e) => Node.ScreenToLocal(e.Position);

    /// <summary>Keeps a circle of that radius inside the fence.</summary>
    public Vector2 moveWallControl(float x, float y, float rad) => new(
        Math.Min(Math.Max(x, baseGameScript.fenceFrontX1 + rad), baseGameScript.fenceFrontX2 - rad),
        Math.Min(Math.Max(y, baseGameScript.fenceFrontY1 + rad), baseGameScript.fenceFrontY2 - rad));

    private static float DivisorAt(float sweep)
    {
        foreach ((float below, float divisor) in Damping)
        {
            if (sweep < below)
                return divisor;
        }

        return 1;
    }

    private Vector2 InsideFence(Vector2 point, float radius) => moveWallControl(point.X, point.Y, radius);

    private void onDragAction(PointerEvent e)
    {
        if (!IsSteering)
            return;

        if (Kind.Joint is { } joint)
            joint.Position = StreamSpot(getLocalPosition(e), isForce: false);
        else if (Aims(PowerUp.Teleport))
            CarryTo(getLocalPosition(e));
    }

    private void Release(Vector2 point)
    {
        if (Kind.Joint is { } joint)
        {
            joint.Position = StreamSpot(point, isForce: true);
        }
        else if (Aims(PowerUp.Teleport))
        {
            PutDown();
        }
        else if (Aims(PowerUp.Wind) && !isFirstMove)
        {
            resetAllSelectCircle();
            StreamAngle(Angles.Of(point), isForce: true);
        }
        else if (IsRotating)
        {
            // The last stretch of a quick flick arrives in the same frame as its release. The forced message carries it, so
            // that a release sends that one message alone.
            TurnWithPointer(isStreamed: false);
            StreamAngle(cAngle, isForce: true);
        }

        updateAim();
    }

    /// <summary>Turns the aim by as much as the pointer went round the pivot, and says whether a press is steering it.</summary>
    /// <param name="isStreamed">The turn goes to the rival as an ordinary message.</param>
    private bool TurnWithPointer(bool isStreamed = true)
    {
        if (!isMove || !IsRotating || !baseGameScript.CanBeAimControl)
            return false;

        Vector2 pivot = IsPowerUp ? Vector2.Zero : getCurrentCharTransform();
        float angle = Angles.Between(pivot, Node.ScreenToLocal(Stage.Pointer.Position));
        if (moveAimAngleTmp is { } before)
        {
            float turn = MathF.IEEERemainder(angle - before, Angles.Full);
            float sweep = Math.Abs(turn) * FramesPerSecond * Clock.FrameTime;
            if (sweep > LeastSweep)
            {
                cAngle = NumberText.Round(cAngle + turn / DivisorAt(sweep));
                if (isStreamed)
                    StreamAngle(cAngle, isForce: false);
            }
        }

        moveAimAngleTmp = angle;
        return true;
    }

    private void EndPress()
    {
        isMove = false;
        moveAimAngleTmp = null;
    }

    private void StreamAngle(float angle, bool isForce)
    {
        cAngle = NumberText.Round(angle);
        sendAimPosData(NumberText.Format(cAngle), Unused, Unused, isForce);
    }

    /// <summary>Gives the spot back as the rival will read it.</summary>
    private Vector2 StreamSpot(Vector2 spot, bool isForce)
    {
        cLastPos = spot.Rounded();
        sendAimPosData(Unused, NumberText.Format(cLastPos.X), NumberText.Format(cLastPos.Y), isForce);
        return cLastPos;
    }
}
