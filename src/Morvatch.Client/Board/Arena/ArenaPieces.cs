namespace Morvatch.Client.Board.Arena;

/// <summary>
/// The things on the board that have no rules of their own: heroes and the controller know what to do about them.
/// </summary>
public static class ArenaPieces
{
    private const float PoisonRadius = 0.4f;

    /// <summary>Both nets, the local player's blue one at the near end.</summary>
    public static Node GoalPosts() => new("Goals", Net(Side.Local, "goal_blue"), Net(Side.Rival, "goal_red"));

    // Pools need no ranks apart: a hero takes poison once in a strike, from whichever.
    public static Node PoisonPool() => Hazard("poison_pool", "poison_idle").Tagged(Tags.Poison)
        .Carrying(new CircleBody(PoisonRadius) { IsStatic = true, IsTrigger = true, Layer = Layers.Floor, Rank = Ranks.Poison });

    public static Node IcePatch() => Hazard("ice_patch", "ice_idle");

    public static Node FireVent() => Hazard("fire_vent", "fire_idle");

    /// <summary>Put where the bull is to charge to, and connected to its body.</summary>
    public static Spring BullSpring() => Node.With(new Spring { Frequency = 0.9f, DampingRatio = 0.45f, HoldTime = 1.5f });

    private static Node Hazard(string sprite, string effect) =>
        new(sprite, Theme.Picture(sprite).Holding(ParticleEmitter.Of(effect)).Carrying(new ObjectCameraSync()));

    private static Node Net(int side, string sprite)
    {
        Node net = Theme.Picture(sprite).Turned(Seat.EndOf(side) > 0 ? 0 : 180);
        net.Y = Seat.EndOf(side) * Fences.HalfHeight;
        return net;
    }
}
