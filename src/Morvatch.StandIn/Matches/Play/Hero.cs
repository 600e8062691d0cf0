using System.Numerics;

namespace Morvatch.StandIn.Matches.Play;

/// <summary>A hero on the board, as of the last settled strike.</summary>
internal sealed class Hero(CardAll card, int slot)
{
    public CardAll Card => card;

    public int Id => card.ci;

    public int Slot => slot;

    public Vector2 Position { get; set; }

    public int HitPoints { get; private set; } = card.bhp;

    public int Damage { get; set; } = card.dmg;

    public bool IsAlive => HitPoints > 0;

    public void Heal(int amount) => HitPoints = (int)Math.Clamp((long)HitPoints + amount, HitPoints, card.bhp);

    /// <summary>Takes over what a client reports, as far as it is possible. The dead stay dead.</summary>
    public void Apply(CardModel reported)
    {
        if (!IsAlive)
            return;

        HitPoints = Math.Clamp(reported.lhp, 0, card.bhp);
        if (NumberText.TryParse(reported.px, out float x) && NumberText.TryParse(reported.py, out float y))
            Position = new(x, y);
    }

    public CardModel ToModel() => new()
    {
        cid = Id,
        px = NumberText.Format(Position.X),
        py = NumberText.Format(Position.Y),
        lhp = HitPoints,
        dmg = Damage,
        ia = IsAlive,
    };

    public ReceiveSelectCardDM ToPlacedCard()
    {
        var now = card.Copy();
        (now.lhp, now.dmg) = (HitPoints, Damage);
        return new() { crd = now, px = NumberText.Format(Position.X), py = NumberText.Format(Position.Y), sl = slot };
    }
}
