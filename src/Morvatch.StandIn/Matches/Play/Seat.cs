using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>One side of a match: its heroes, its means and what it has achieved.</summary>
internal sealed class Seat(int index, Team team)
{
    public const int CrystalHitPoints = 4;

    private const int MaxMana = 10;

    private int nextSlot;

    public int Index => index;

    public Team Team => team;

    public string PlayerId => team.PlayerId;

    public Entry? Entry => team.Entry;

    public bool IsComputer => team.Entry is null;

    public Hero[] Heroes { get; } = [.. team.Heroes.Select((card, slot) => new Hero(card, slot))];

    public IEnumerable<Hero> Living => Heroes.Where(hero => hero.IsAlive);

    /// <summary>The hero that strikes on this seat's turn: they take it in turns, and the dead are passed over.</summary>
    public Hero? Striker => Living.FirstOrDefault(hero => hero.Slot >= nextSlot) ?? Living.FirstOrDefault();

    public int HitPoints => Heroes.Sum(hero => hero.HitPoints);

    public int Mana { get; private set; } = team.Mana;

    /// <summary>The slots, counted from 1, whose power-up has been fired. Each works once in a match.</summary>
    public List<int> UsedSlots { get; } = [];

    /// <summary>A choose power-up has been paid for, and no card picked with it yet.</summary>
    public bool MayChoose { get; set; }

    public int Crystal { get; set; } = CrystalHitPoints;

    public int Goals { get; set; }

    public Tally Tally { get; } = new();

    public Attendance Attendance { get; } = new();

    public void LineUp()
    {
        foreach (var hero in Heroes)
            hero.Position = ArenaRules.StartOf(index, hero.Slot, Heroes.Length);
    }

    public void BeginTurn() => Mana = Math.Min(Mana + 1, Math.Max(Mana, MaxMana));

    public void MoveOnFrom(Hero striker) => nextSlot = striker.Slot + 1;

    /// <summary>The card in a slot, if it is unused and the mana covers it.</summary>
    public CardAll? ReadyPowerUp(int slot) =>
        slot >= 1 && slot <= team.PowerUps.Length && !UsedSlots.Contains(slot) && team.PowerUps[slot - 1].mn <= Mana
            ? team.PowerUps[slot - 1]
            : null;

    /// <summary>The slot of a ready power-up of a type, or 0.</summary>
    public int SlotOf(PowerUpType type) =>
        Enumerable.Range(1, team.PowerUps.Length).FirstOrDefault(slot => ReadyPowerUp(slot)?.st == (int)type);

    public void Spend(int slot)
    {
        Mana -= team.PowerUps[slot - 1].mn;
        UsedSlots.Add(slot);
    }
}
