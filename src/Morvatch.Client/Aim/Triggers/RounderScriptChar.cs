namespace Morvatch.Client.Aim.Triggers;

/// <summary>The hit point of one piece of a curved path: it finds the heroes that the runner meets on that piece.</summary>
public sealed class RounderScriptChar(int number) : Component
{
    private Dictionary<int, CharScript> currentAimCharRounder = [];
    private Dictionary<int, string> currentAimCharRounderAngle = [];
    private BattleAimScript battleAimScript = null!;
    private float radius;

    /// <summary>Its place on the path, counted from 1, and its key in the aim's maps.</summary>
    public int IDD => number;

    public void init(Dictionary<int, CharScript> heroes, Dictionary<int, string> angles, BattleAimScript aim, float baseRadius) =>
        (currentAimCharRounder, currentAimCharRounderAngle, battleAimScript, radius) = (heroes, angles, aim, baseRadius);

    /// <param name="end">Where the piece ends, on the board.</param>
    public void MarkHeroesAt(Vector2 end)
    {
        foreach (CharScript hero in battleAimScript.Probe.HeroesWithin(end, radius))
        {
            if (hero == battleAimScript.CurrentChar || !currentAimCharRounder.TryAdd(IDD, battleAimScript.Struck(hero)))
                continue;

            Vector2 back = Node.WorldPosition - hero.Node.WorldPosition;
            currentAimCharRounderAngle[IDD] = NumberText.Format(PortableMath.Atan2(back.Y, back.X) + MathF.PI);
        }
    }
}
