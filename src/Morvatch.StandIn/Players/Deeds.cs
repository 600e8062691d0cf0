namespace Morvatch.StandIn.Players;

/// <summary>Something a player did, or that befell them, of which other features may want to hear.</summary>
public abstract record Deed;

/// <summary>The account has just been made.</summary>
public sealed record PlayerCreated : Deed;

/// <summary>The connection was lost, or is about to be replaced by a new login.</summary>
public sealed record WentOffline : Deed;

/// <summary>Coins or gems came in.</summary>
public sealed record Earned(long Coins, long Gems) : Deed;

/// <summary>Coins or gems were paid.</summary>
public sealed record Spent(long Coins, long Gems) : Deed;

/// <summary>The elo rose or fell.</summary>
public sealed record EloChanged(int Change) : Deed;

/// <summary>Copies of a card came in.</summary>
public sealed record CardsGained(int Copies) : Deed;

/// <summary>A card rose by a level.</summary>
public sealed record CardUpgraded : Deed;

/// <summary>A chest took a slot. Listeners may still change it.</summary>
public sealed record ChestAwarded(ChestDM Chest) : Deed;
