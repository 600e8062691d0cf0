namespace Morvatch.Client.Battle.Simulation;

/// <summary>Each names its effect.</summary>
public enum StrikeAnimation
{
    BallerSkillAnimation,
    BallerSkillAnimation1,
    BallerSkillAnimation2,
    BigBoyAnimation,
    DustWindAnimation,
    HawkAnimation,
    JumpAnimation,
    MeteorAnimation,
    MeteorMegaAnimation,
    MoveAnimation,
    RoboAnimation,
    StealAnimation,
    TinitoAnimation,
    WindAnimation,
}

/// <summary>The animations of strikes and power-ups. The board has one of each, made when it is first needed.</summary>
public sealed class StrikeAnimations : Component
{
    /// <summary>The effects that have a direction are drawn running down the y axis.</summary>
    private const float QuarterTurn = 90;

    private readonly Dictionary<StrikeAnimation, Node> made = [];

    /// <summary>Plays from the start, upright for the local player unless it is given a rotation.</summary>
    public void Play(StrikeAnimation animation, Vector2 position, float? rotation = null)
    {
        if (!made.TryGetValue(animation, out Node? node))
            Node.Append(made[animation] = node = ParticleEmitter.Of(animation.ToString()));

        node.SetActive(false);
        node.Position = position;
        node.Rotation = rotation ?? Seat.Turn;
        node.SetActive(true);
    }

    public void PlayTowards(StrikeAnimation animation, Vector2 position, float degrees) =>
        Play(animation, position, degrees + QuarterTurn);

    public void Hide(StrikeAnimation animation) => made.GetValueOrDefault(animation)?.SetActive(false);

    public void HideAll()
    {
        foreach (Node node in made.Values)
            node.SetActive(false);
    }

    protected override void OnAttach() => Node.SortingLayer = SortingLayers.Effects;
}
