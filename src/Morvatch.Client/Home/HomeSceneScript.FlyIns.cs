/*
 * Scatters copies of an icon around a start point and flies them to a target. The Add methods pick
 * the burst, the number of copies and the target; Scatter then queues a copy's whole course at
 * once, with delays counted from one random scatter time. Copies hang under flyIns and destroy
 * themselves once they have shrunk away.
 */
namespace Morvatch.Client.Home;

// Bursts of icons that fly to a counter. They change no balance.
public sealed partial class HomeSceneScript
{
    private const float ScatterReach = 0.8f;
    private const float FlightTime = 0.5f;
    /// <summary>
    /// A copy is fully grown this long before its scatter ends. A shorter ScatterTime would make
    /// the growth time negative; the shortest in use, 0.1, gives 0.
    /// </summary>
    private const float GrowthLead = 0.1f;
    private const float VanishTime = 0.3f;
    private const int CopiesPerSound = 5;

    private static readonly Burst goldCollect = new("icon_coin", Side: 52, ScatterTime: (0.1f, 0.3f), Spins: true);
    private static readonly Burst gemCollect = new("icon_gem", Side: 52, ScatterTime: (0.1f, 0.3f));
    private static readonly Burst starCollect = new("icon_star", Side: 84, ScatterTime: (0.5f, 1.5f));
    private static readonly Vector2 LabelToIcon = new(-0.6f, 0);
    private static readonly Vector2 StarTarget = new(0, 7);

    public void AddGoldCollect(Vector2 startPos)
    {
        Scatter(goldCollect, copies: 10, startPos, TxtCoins.Node.WorldPosition + LabelToIcon);
        RefreshBalances();
    }

    public void AddGemCollect(Vector2 startPos)
    {
        Scatter(gemCollect, copies: 15, startPos, TxtGems.Node.WorldPosition + LabelToIcon);
        RefreshBalances();
    }

    public void AddStarCollect() => Scatter(starCollect, copies: Stage.Random.Next(2) == 0 ? 3 : 5, Vector2.Zero, StarTarget);

    public void CollectSoundDelay() => allSound.playSoundEffect("gold_gem_drop");

    private static float Between(float low, float high) => float.Lerp(low, high, Stage.Random.NextSingle());

    private static Node MakeCopy(Burst burst)
    {
        const float halfTurnTime = 0.2f;
        Node icon = Theme.Icon(burst.Icon, burst.Side);
        if (burst.Spins)
            icon.ScaleTo(new Vector2(0.15f, 1), halfTurnTime).Eased(Ease.InQuad).After(Between(0, 2 * halfTurnTime)).PingPong();
        // The icon gets a parent because Scatter tweens the outer scale while a spinning icon
        // tweens its own.
        return new Node("FlyIn", icon).Scaled(0);
    }

    private void Scatter(Burst burst, int copies, Vector2 start, Vector2 target)
    {
        for (int i = 0; i < copies; i++)
        {
            Node copy = MakeCopy(burst);
            flyIns.Append(copy);
            copy.WorldPosition = start;

            float time = Between(burst.ScatterTime.Min, burst.ScatterTime.Max);
            var offset = new Vector2(Between(-ScatterReach, ScatterReach), Between(-ScatterReach, ScatterReach));
            copy.MoveToWorld(start + offset, time).Eased(Ease.OutBack);
            copy.MoveToWorld(target, FlightTime).Eased(Ease.Linear).After(time);
            copy.ScaleTo(1, time - GrowthLead).Eased(Ease.Linear);
            // With a scatter time of 0.3, the copy lands at 0.8 and is gone at 1.1.
            copy.ScaleTo(0, VanishTime).Eased(Ease.Linear).After(time + FlightTime).Then(copy.Destroy);
            // Copies 0, 5 and 10 sound as they land: twice for 10 coins, three times for 15 gems,
            // once for 3 or 5 stars.
            if (i % CopiesPerSound == 0)
                CallLater(nameof(CollectSoundDelay), time + FlightTime);
        }
    }

    private sealed record Burst(string Icon, float Side, (float Min, float Max) ScatterTime, bool Spins = false);
}
