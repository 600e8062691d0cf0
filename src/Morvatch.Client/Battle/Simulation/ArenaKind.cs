namespace Morvatch.Client.Battle.Simulation;

/// <summary>What the running match's arena number brings with it. A challenge arena borrows a background but no hazard.</summary>
public static class ArenaKind
{
    private const int BossBackground = 5, FootballBackground = 7;

    public static bool IsTower => CurrentArena.ChannelId == ArenaNumbers.Tower;

    public static bool IsPoison => CurrentArena.ChannelId == ArenaNumbers.Poison;

    public static bool IsCrystal => CurrentArena.ChannelId == ArenaNumbers.Crystal;

    public static bool IsFire => Globals.isFireArena(CurrentArena.ChannelId);

    public static bool IsIce => Globals.isIceArena(CurrentArena.ChannelId);

    public static bool IsBoss => Globals.isBossArena(CurrentArena.ChannelId);

    public static bool IsFootball => Globals.isFootballArena(CurrentArena.ChannelId);

    public static int BackgroundOf(int arena) => arena switch
    {
        _ when ArenaNumbers.IsChallenge(arena) => arena - ArenaNumbers.FirstChallenge + 1,
        ArenaNumbers.Boss => BossBackground,
        ArenaNumbers.Football => FootballBackground,
        // No picture exists for a number that no arena has, so it takes the first arena's.
        _ => arena is > 0 and < FootballBackground ? arena : 1,
    };
}
