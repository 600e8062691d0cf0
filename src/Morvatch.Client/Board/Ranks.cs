namespace Morvatch.Client.Board;

/// <summary>
/// The order in which bodies are solved and hear of contacts. Each group counts up from its number by something that both clients
/// agree on: a seat, a card, a place in a pool. Never by side, and never by when a body was made.
/// </summary>
internal static class Ranks
{
    public const int Heroes = 0;
    public const int HeroesOfOneSeat = 100;
    public const int Clones = 200;
    public const int Ball = 300;
    public const int Boss = 310;
    public const int Crystals = 320;
    public const int Glass = 330;
    public const int Tower = 340;
    public const int Fences = 350;
    public const int Goals = 370;
    public const int PickUps = 380;
    public const int Poison = 390;

    /// <summary>A projectile's rank is also its id as a source of damage, so it lies clear of the heroes' ids.</summary>
    public const int Projectiles = 1000;
}
