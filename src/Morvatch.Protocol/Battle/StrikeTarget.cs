namespace Morvatch.Protocol;

/// <summary>What a strike names as its target where that is no hero's card id.</summary>
public static class StrikeTarget
{
    public const int None = -1, Tower = -999;
}
