namespace Morvatch.Client.Board.Heroes;

/// <summary>
/// A side hits harder for every hero it has lost. Single precision on purpose: both clients must truncate alike.
/// </summary>
public static class Rage
{
    private const float OpeningHandicap = 0.7f;

    public static float Factor(int deadCount) => deadCount switch
    {
        1 => 1.1f,
        2 => 1.2f,
        3 => 1.3f,
        _ => 1,
    };

    /// <summary>The factor with the handicap that makes up for striking first.</summary>
    public static float OfTurn(int deadCount) =>
        CurrentArena.CurrentTurn == ReceiveStartGameDM.FirstTurn ? Factor(deadCount) * OpeningHandicap : Factor(deadCount);
}
