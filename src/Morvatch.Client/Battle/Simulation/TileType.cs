namespace Morvatch.Client.Battle.Simulation;

/// <summary>Whose card a tile shows. The numbers are the reverse of a hero's <see cref="Side"/>.</summary>
public static class TileType
{
    public const int Rival = 1;
    public const int Own = 2;
}
