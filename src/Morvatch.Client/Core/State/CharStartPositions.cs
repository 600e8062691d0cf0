namespace Morvatch.Client.Core.State;

/// <summary>One set of places on the board, of which <see cref="CurrentArena.CurrentArenaSet"/> picks the match's.</summary>
public sealed class CharStartPositions
{
    public List<Vector2> charMePosition = [], charRivalPosition = [];
    public List<Vector2> PoisonPosition = [];
}
