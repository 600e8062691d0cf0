namespace Morvatch.Client.Aim;

/// <summary>How a meteor's damage is counted, alike in the aim's preview and in the strike.</summary>
public static class Meteors
{
    /// <summary>In a player's first games a meteor deals a flat damage.</summary>
    private const int BeginnerGames = 2;

    /// <summary>From then on its damage is a percentage of each hero's full hit points.</summary>
    public static bool IsShareOfHealth => CurrentUser.totalGameCount > BeginnerGames;

    /// <summary>What a strike sends: the card's damage grown by the rage of the striker's side.</summary>
    public static int Strength(int cardDamage, int deadCount) => (int)(Rage.Factor(deadCount) * cardDamage);
}
