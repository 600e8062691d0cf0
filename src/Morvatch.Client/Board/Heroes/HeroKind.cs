/*
 * Turns a card's skill code into the kind of strike, and the kind into the trail and sounds of the
 * hero's dash. CharScript works out the kind afresh from its current code at each read, but looks
 * up the manner once per init, after the code is set.
 */
namespace Morvatch.Client.Board.Heroes;

/// <summary>The way a hero strikes.</summary>
public enum HeroKind
{
    None,
    Punch,
    Bow,
    Storm,
    Magic,
    Disk,
    Ninja,
    Robo,
    Heal,
    Jump,
    BigBoy,
    Hook,
    /// <summary>
    /// CharScript.init gives this kind a trigger body, and the other kinds a normal one.
    /// </summary>
    Waller,
    Divide,
    Fallen,
    TheBall,
    Arnold,
    Bull,
    Rounder,
    TwinBlade,
    /// <summary>
    /// While such a hero plays a borrowed card, its Kind is that card's, since PlayAs replaces the
    /// skill code.
    /// </summary>
    Plasma,
}

/// <summary>What a card's skill code means on the board.</summary>
public static class HeroKinds
{
    /// <summary>
    /// The codes of a kind need not adjoin: 2 and 63 to 65 are all Storm. Codes below 0 or above 69
    /// give None instead of throwing.
    /// </summary>
    public static HeroKind Of(int skillCode) => skillCode switch
    {
        0 => HeroKind.Punch,
        1 or (>= 4 and <= 17) => HeroKind.Bow,
        2 or (>= 63 and <= 65) => HeroKind.Storm,
        3 => HeroKind.Magic,
        >= 18 and <= 29 => HeroKind.Disk,
        >= 30 and <= 44 => HeroKind.Ninja,
        >= 45 and <= 48 => HeroKind.Robo,
        49 => HeroKind.Heal,
        >= 50 and <= 53 => HeroKind.Jump,
        54 => HeroKind.BigBoy,
        >= 55 and <= 57 => HeroKind.Hook,
        58 => HeroKind.Waller,
        59 => HeroKind.Divide,
        60 => HeroKind.Fallen,
        61 => HeroKind.TheBall,
        62 => HeroKind.Arnold,
        66 => HeroKind.Bull,
        67 => HeroKind.Rounder,
        68 => HeroKind.TwinBlade,
        69 => HeroKind.Plasma,
        _ => HeroKind.None,
    };

    /// <summary>
    /// An argument left out takes the record's default, so Hook changes the hit sound alone and
    /// keeps trail_knocked and PunchLaunch1.
    /// </summary>
    internal static HeroManner MannerOf(HeroKind kind) => kind switch
    {
        HeroKind.Punch => new("trail_punch", Swings: true),
        HeroKind.Storm => new("trail_storm", DashSound: "StormLaunch1"),
        HeroKind.Heal => new("trail_heal", HitSound: "HealHit1", Swings: true),
        HeroKind.Hook => new(HitSound: "HookHit1"),
        HeroKind.Waller => new("trail_ghost", HitSound: "WallerHit1", Swings: true),
        HeroKind.Divide => new("trail_slime", DashSound: "DivideLaunch1", HitSound: "DivideHit1", Swings: true),
        HeroKind.Bull => new("trail_bull"),
        HeroKind.Rounder => new("trail_rounder"),
        _ => HeroManner.Plain,
    };
}

/// <summary>How a kind looks and sounds as it flies into another hero.</summary>
/// <param name="Swings">It acts out the blow at the moment of contact.</param>
internal sealed record HeroManner(
    string Trail = "trail_knocked", string DashSound = "PunchLaunch1", string HitSound = "PunchHit1", bool Swings = false)
{
    public static readonly HeroManner Plain = new();
}
