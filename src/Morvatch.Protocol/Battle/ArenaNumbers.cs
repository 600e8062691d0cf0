namespace Morvatch.Protocol;

/// <summary>The arenas with rules of their own. Elo opens those from 1 to 6; the others are for challenges and events.</summary>
public static class ArenaNumbers
{
    public const int Tower = 2, Poison = 3, Crystal = 4, Fire = 5, Ice = 6;
    public const int FirstChallenge = 51, LastChallenge = 54;
    public const int Boss = 61, Football = 71;

    public static bool IsChallenge(int arena) => arena is >= FirstChallenge and <= LastChallenge;
}
