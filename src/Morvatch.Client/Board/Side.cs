namespace Morvatch.Client.Board;

/// <summary>The two sides as this client sees them. The other client has them the other way round.</summary>
public static class Side
{
    public const int Local = 1;
    public const int Rival = 2;

    public static int OnTurn => CurrentArena.TurnUser == CurrentUser.PlayerID ? Local : Rival;

    /// <summary>The rival's side for the local one, and the local side for any other.</summary>
    public static int Other(int side) => side == Local ? Rival : Local;
}
