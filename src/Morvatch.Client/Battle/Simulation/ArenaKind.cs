namespace Morvatch.Client.Battle.Simulation;

/// <summary>What the running match's arena number brings with it. A challenge arena borrows a background but no hazard.</summary>
public static class ArenaKind
{
    private const int Tower = 2, Poison = 3, Crystal = 4;
    private const int FirstChallenge = 51, LastChallenge = 54;
    private const int BossBackground = 5, FootballBackground = 7;

    public static bool IsTower => CurrentArena.ChannelId == Tower;

    public static bool IsPoison => CurrentArena.ChannelId == Poison;

    public static bool IsCrystal => CurrentArena.ChannelId == Crystal;

    public static bool IsFire => Globals.isFireArena(CurrentArena.ChannelId);

    public static bool IsIce => Globals.isIceArena(CurrentArena.ChannelId);

    public static bool IsBoss => Globals.isBossArena(CurrentArena.ChannelId);

    public static bool IsFootball => Globals.isFootballArena(CurrentArena.ChannelId);

    public static int BackgroundOf(int arena) => arena switch
    {
        >= FirstChallenge and <= LastChallenge => arena - FirstChallenge + 1,
        _ when Globals.isBossArena(arena) => BossBackground,
        _ when Globals.isFootballArena(arena) => FootballBackground,
        _ => arena is > 0 and < FootballBackground ? arena : 1,
    };
}
