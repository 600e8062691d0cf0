namespace Morvatch.Client.Board.Effects;

/// <summary>
/// Moves an effect along the points that its node's children mark, and switches other effects as it starts and ends.
/// </summary>
public sealed class AroundVFXController : Component
{
    /// <summary>Shown when this one is hidden.</summary>
    public readonly List<AroundVFXController> dependencyVFXs = [];

    /// <summary>Shown and hidden with this one.</summary>
    public readonly List<MyVFX> _ownerVFXs = [];

    /// <summary>Hidden while a closed effect runs.</summary>
    public readonly List<Node> OtherVFXs = [];

    private Node[] PointObj = [];
    private int distanceCounter = 1;
    private bool backwardOrForward = true;
    private float timer;

    /// <summary>In units a second.</summary>
    public float speed { get; init; } = 4;

    /// <summary>It goes round and round; otherwise it turns back at the first point.</summary>
    public bool looping { get; init; } = true;

    /// <summary>Unless it loops, the run ends when the first point is next.</summary>
    public bool oneWay { get; init; } = true;

    /// <summary>It runs for a limited time.</summary>
    public bool isClosed { get; init; }

    /// <summary>
    /// That time in seconds, during which it stays in place. With none it travels for as long as its particles last.
    /// </summary>
    public float? _defaultTimer { get; init; }

    private int TargetIndex => ((distanceCounter % PointObj.Length) + PointObj.Length) % PointObj.Length;

    protected override void OnStart()
    {
        ResetTimer();
        PointObj = _defaultTimer is null ? [.. Node.Children] : [];
        foreach (Node point in PointObj)
            point.SetParent(Node.Parent, keepWorldPosition: true);
    }

    protected override void OnTick()
    {
        if (PointObj.Length > 0)
            Travel();
        if (isClosed && (timer -= Clock.TickTime) < 0)
        {
            SetActive(false);
            ResetTimer();
        }
    }

    protected override void OnEnable()
    {
        if (isClosed)
            OtherVFXs.ForEach(other => other.SetActive(false));
        _ownerVFXs.ForEach(owned => owned.SetActive(true));
    }

    protected override void OnDisable()
    {
        dependencyVFXs.ForEach(next => next.SetActive(true));
        OtherVFXs.ForEach(other => other.SetActive(true));
        _ownerVFXs.ForEach(owned => owned.SetActive(false));
    }

    private void ResetTimer() => timer = _defaultTimer ?? Node.Get<ParticleEmitter>()?.Duration ?? 0;

    private void Travel()
    {
        Vector2 way = PointObj[TargetIndex].Position - Node.Position;
        float stride = speed * Clock.TickTime;
        if (way.Length() > stride)
        {
            Node.Position += Vector2.Normalize(way) * stride;
            return;
        }

        Node.Position = PointObj[TargetIndex].Position;
        if (!looping && TargetIndex == 0)
            backwardOrForward = !backwardOrForward;
        distanceCounter += backwardOrForward ? 1 : -1;
        if (!looping && oneWay && TargetIndex == 0)
        {
            (Node.Position, distanceCounter, backwardOrForward) = (PointObj[0].Position, 1, true);
            SetActive(false);
        }
    }
}
