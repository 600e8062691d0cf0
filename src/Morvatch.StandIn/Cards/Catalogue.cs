using static Morvatch.StandIn.Cards.Rarity;

namespace Morvatch.StandIn.Cards;

/// <summary>Every card that a player can own. The boss is not one.</summary>
public static class Catalogue
{
    public const int Meteor = 17;

    /// <summary>A new player's hero deck. The punch hero leads, as the first battle is explained with it.</summary>
    public static IReadOnlyList<int> StarterHeroes { get; } = [1, 2, 3, 4];

    // A hero that hits several times in a strike, or several heroes at once, deals less with each hit.
    public static IReadOnlyList<CardDesign> All { get; } =
    [
        Hero(1, Common, arena: 1, hitPoints: 130, damage: 34, speed: 70, weight: 85, [0]), // Matmus: punch
        Hero(2, Common, arena: 1, hitPoints: 90, damage: 28, speed: 72, weight: 60, [8, 8, 13]), // Wifal: bow
        Hero(3, Common, arena: 1, hitPoints: 115, damage: 28, speed: 66, weight: 75, [2, 63, 64, 65]), // Efe: storm
        Hero(4, Rare, arena: 1, hitPoints: 90, damage: 30, speed: 44, weight: 60, [3]), // M.Re: magic
        Hero(5, Rare, arena: 1, hitPoints: 100, damage: 25, speed: 76, weight: 65, [32, 32, 33]), // Ronin: ninja
        Hero(6, Rare, arena: 1, hitPoints: 165, damage: 28, speed: 52, weight: 120, [54]), // Rowar: big boy
        Hero(7, Rare, arena: 2, hitPoints: 100, damage: 25, speed: 56, weight: 60, [51, 52, 53]), // Jumper: jump
        Hero(8, Epic, arena: 2, hitPoints: 110, damage: 26, speed: 70, weight: 65, [49]), // Haniko: heal
        Hero(9, Rare, arena: 2, hitPoints: 115, damage: 28, speed: 50, weight: 100, [46, 47, 48]), // 217: robo
        Hero(10, Common, arena: 1, hitPoints: 100, damage: 28, speed: 74, weight: 70, [19, 20, 21]), // Xein: disk
        Hero(11, Rare, arena: 3, hitPoints: 130, damage: 30, speed: 68, weight: 95, [55, 56, 57]), // Tedar: hook
        Hero(12, Epic, arena: 3, hitPoints: 105, damage: 26, speed: 72, weight: 55, [58]), // Waller: waller
        Hero(13, Common, arena: 2, hitPoints: 120, damage: 18, speed: 68, weight: 70, [59]), // Resa: divide
        Hero(14, Epic, arena: 4, hitPoints: 160, damage: 34, speed: 48, weight: 125, [60]), // Dawn: fallen
        Hero(15, Common, arena: 3, hitPoints: 115, damage: 22, speed: 52, weight: 80, [61]), // Ozzy: the ball
        Hero(16, Rare, arena: 4, hitPoints: 110, damage: 28, speed: 50, weight: 70, [62]), // Valky: arnold
        Hero(22, Epic, arena: 4, hitPoints: 155, damage: 38, speed: 66, weight: 115, [66]), // Bull
        Hero(23, Epic, arena: 5, hitPoints: 120, damage: 34, speed: 74, weight: 75, [67]), // Rounder
        Hero(24, Legendary, arena: 5, hitPoints: 125, damage: 30, speed: 76, weight: 70, [68]), // Twin Blade
        Hero(25, Legendary, arena: 6, hitPoints: 140, damage: 32, speed: 70, weight: 75, [69]), // Plasma

        PowerUp(Meteor, Common, arena: 1, type: 1, mana: 3) with { Damage = 20 }, // percent of each victim's hit points
        PowerUp(18, Common, arena: 1, type: 2, mana: 2) with { Speed = 24 }, // wind
        PowerUp(19, Rare, arena: 2, type: 3, mana: 3), // teleport
        PowerUp(20, Legendary, arena: 5, type: 4, mana: 6), // steal
        PowerUp(26, Rare, arena: 1, type: 5, mana: 4) with { HitPoints = 18 }, // heal
        PowerUp(27, Rare, arena: 3, type: 6, mana: 4) with { Damage = 20 }, // attack: percent of the striker's damage
        PowerUp(28, Epic, arena: 4, type: 7, mana: 3), // choose
        PowerUp(29, Epic, arena: 3, type: 8, mana: 2), // glass
    ];

    public static CardDesign? Find(int id) => All.FirstOrDefault(card => card.Id == id);

    public static CardDesign Get(int id) => Find(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such card.");

    /// <summary>The cards that an arena admits and its chests may hold.</summary>
    public static IEnumerable<CardDesign> UpTo(int arena) => All.Where(card => card.Arena <= arena);

    private static CardDesign Hero(
        int id, Rarity rarity, int arena, int hitPoints, int damage, int speed, int weight, int[] skills) =>
        new(id, CardType.Hero, rarity, arena)
        {
            HitPoints = hitPoints,
            Damage = damage,
            Speed = speed,
            Weight = weight,
            Skills = skills,
        };

    private static CardDesign PowerUp(int id, Rarity rarity, int arena, int type, int mana) =>
        new(id, CardType.PowerUp, rarity, arena) { Skills = [type], Mana = mana };
}
