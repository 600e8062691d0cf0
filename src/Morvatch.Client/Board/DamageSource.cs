namespace Morvatch.Client.Board;

/// <summary>The ids under which changes of hit points are remembered, so that one blow counts once.</summary>
public static class DamageSource
{
    public const int None = -99;
    public const int Area = -20;
    public const int Ice = -1;
    public const int Poison = 0;

    /// <summary>Ids of the two sides lie this far apart.</summary>
    private const int IdsPerSide = 100;

    public static int Of(int side, int id) => side * IdsPerSide + id;
}
