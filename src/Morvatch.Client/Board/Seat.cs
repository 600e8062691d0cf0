namespace Morvatch.Client.Board;

/// <summary>Where the player sits. The board is the same for both; the second seat sees it turned half round.</summary>
public static class Seat
{
    public static bool IsSecond => CurrentArena.ArenaView == 1;

    /// <summary>The degrees by which a picture on the board is turned to stand upright on the screen.</summary>
    public static float Turn => IsSecond ? 180 : 0;

    /// <summary>0 for the first seat and 1 for the second: unlike a side, the same on both clients.</summary>
    public static int Of(int side) => side == Side.Local == IsSecond ? 1 : 0;

    /// <summary>The sign of y at a side's own end of the board.</summary>
    public static int EndOf(int side) => Of(side) == 0 ? -1 : 1;
}
