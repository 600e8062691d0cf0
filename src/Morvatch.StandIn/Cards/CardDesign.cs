namespace Morvatch.StandIn.Cards;

/// <summary>Numbered as on the wire, where it also names the deck that takes such cards.</summary>
public enum CardType
{
    Hero = 0,
    PowerUp = 1,
}

/// <summary>Numbered as on the wire.</summary>
public enum Rarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>A card at level 1, and the rules by which it grows from there.</summary>
public sealed record CardDesign(int Id, CardType Type, Rarity Rarity, int Arena)
{
    // The weight of a hero of mass 1. Wind moves a hero by its gravity scale, so that falls as the mass rises.
    private const float UnitWeight = 75, UnitGravityScale = 2;
    private const int PercentPerLevel = 8;

    /// <summary>Hero kinds or the power-up type, spread evenly over the levels from first to last.</summary>
    public required int[] Skills { get; init; }

    public int HitPoints { get; init; }

    public int Damage { get; init; }

    public int Speed { get; init; }

    public int Weight { get; init; }

    public int Mana { get; init; }

    /// <summary>The level from which a player may buy the card for gems.</summary>
    public int PlayerLevel => Arena;

    /// <summary>A card without numbers has nothing to gain from levels.</summary>
    public int MaxLevel => HitPoints + Damage + Speed == 0 ? 1 : CardLevels.Max;

    /// <summary>The card as the wire shows it.</summary>
    public CardAll At(int level, int copies = 0)
    {
        float mass = Type == CardType.Hero ? Weight / UnitWeight : 1;
        return new()
        {
            ci = Id,
            tt = (int)Type,
            rr = (int)Rarity,
            srt = (Arena * 10 + (int)Rarity) * 100 + Id,
            ol = PlayerLevel,
            pr = CardLevels.GemPrice(Rarity),
            cl = level,
            mcl = MaxLevel,
            ca = copies,
            st = SkillAt(level),
            bhp = Grown(HitPoints, level),
            lhp = Grown(HitPoints, level),
            dmg = Grown(Damage, level),
            sp = SpeedAt(level),
            we = Weight,
            mn = Mana,
            mss = NumberText.Format(mass),
            gsc = NumberText.Format(UnitGravityScale / mass),
            cli = level < MaxLevel ? StepFrom(level) : new() { l = level },
        };
    }

    // The stats of a step are gains, not totals.
    private CardLevelInfo StepFrom(int level)
    {
        var cost = CardLevels.CostFrom(level, Rarity);
        return new()
        {
            l = level + 1,
            hp = Grown(HitPoints, level + 1) - Grown(HitPoints, level),
            dmg = Grown(Damage, level + 1) - Grown(Damage, level),
            spd = SpeedAt(level + 1) - SpeedAt(level),
            st = SkillAt(level + 1),
            nl = cost.PlayerLevel,
            coi = cost.Coins,
            ca = cost.Copies,
        };
    }

    private int SkillAt(int level) => Skills[(level - 1) * Skills.Length / MaxLevel];

    private int SpeedAt(int level) => Speed == 0 ? 0 : Speed + level - 1;

    // At least a point a level, so that no upgrade leaves a number as it was.
    private static int Grown(int value, int level) =>
        value == 0 ? 0 : value + Math.Max(level - 1, value * PercentPerLevel * (level - 1) / 100);
}
