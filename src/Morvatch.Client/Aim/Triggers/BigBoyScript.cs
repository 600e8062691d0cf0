namespace Morvatch.Client.Aim.Triggers;

/// <summary>The cone in front of a big boy, along the node's +x axis. It collects the heroes that it touches.</summary>
public sealed class BigBoyScript : Component
{
    public const float Reach = 3.9f;

    /// <summary>As the cone's sprite is drawn.</summary>
    private static readonly Vector2[] Outline =
        [Vector2.Zero, new(3.68f, -1.44f), new(3.9f, -0.7f), new(3.96f, 0), new(3.9f, 0.7f), new(3.68f, 1.44f)];

    /// <summary>It is only ever asked about, so it stays out of the physics.</summary>
    private readonly PolygonBody area = new(Outline) { Enabled = false };

    private BattleAimScript battleAimScript = null!;

    public void init(BattleAimScript aim) => battleAimScript = aim;

    public void TurnTo(float angle)
    {
        Node.Rotation = angle;
        foreach (CharScript hero in battleAimScript.Probe.HeroesWithin(area))
        {
            if (hero != battleAimScript.CurrentChar)
                battleAimScript.currentAimCharBigBoy.Add(battleAimScript.Struck(hero));
        }
    }

    protected override void OnAttach() => Node.Add(area);
}
