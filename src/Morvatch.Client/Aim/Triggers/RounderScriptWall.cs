namespace Morvatch.Client.Aim.Triggers;

/// <summary>A checkpoint of a curved path.</summary>
public sealed class RounderScriptWall(int number) : Component
{
    /// <summary>A hero that rests against a fence may still run along it.</summary>
    private const float Clearance = 0.01f;

    private BattleAimScript battleAimScript = null!;
    private float radius;

    /// <summary>Its place on the path, counted from 1.</summary>
    public int IDD => number;

    public void init(BattleAimScript aim, float baseRadius) => (battleAimScript, radius) = (aim, baseRadius - Clearance);

    /// <summary>Whether the runner would touch a fence here, or a hero other than the striker.</summary>
    public bool IsBlocked() => battleAimScript.Probe.ObstaclesWithin(Node.WorldPosition, radius, battleAimScript.CurrentChar) > 0;
}
