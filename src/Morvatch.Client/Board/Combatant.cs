namespace Morvatch.Client.Board;

/// <summary>
/// Something on the board that has hit points: a hero, the boss or a crystal. A strike changes a copy of them, which becomes
/// final when the board is at rest.
/// </summary>
public abstract class Combatant : View
{
    /// <summary>Its <see cref="Side"/>.</summary>
    public int CharType;

    public BaseGameScript baseGameScript = null!;
    public AllSound allSound = null!;

    /// <summary>Hit points: in full, as last settled, and as they stand in this strike.</summary>
    public float charEnergyBase = 100, charEnergyValue = 100, charEnergyValueTmp = 100;

    /// <summary>The <see cref="DamageSource"/> of the last change.</summary>
    public int lastDamageID = DamageSource.None;

    private int changesInStrike;

    public HitPointDisplay Display { get; protected set; } = null!;

    /// <summary>Makes the strike's changes final.</summary>
    public virtual void setCharDamageNormalize()
    {
        SetHitPoints(charEnergyValueTmp);

        // A crystal forgets its last blow here as a hero does. Kept from one strike to the next, it would let the hero whose
        // blow it was, or whose projectiles it was, take no further hit point from that crystal until another source had.
        lastDamageID = DamageSource.None;
        changesInStrike = 0;
        Display.ClearNumbers();
    }

    protected void SetHitPoints(float value)
    {
        charEnergyValue = charEnergyValueTmp = value;
        Display.Settle(value, charEnergyBase);
    }

    /// <summary>The changes that a change would make if it came again and again in one strike, down to the last whole one.</summary>
    public static IEnumerable<int> InARow(int change)
    {
        for (int i = 0; ; i++)
        {
            int whole = (int)Halved(Math.Abs(change), i);
            if (whole < 1)
                yield break;
            yield return change < 0 ? -whole : whole;
        }
    }

    /// <summary>
    /// Each change of a strike counts half as much as the one before. Gives the whole amount that came of it, or 0.
    /// </summary>
    protected int ChangeHitPoints(float amount, bool isLoss)
    {
        int whole = (int)Halved(amount, changesInStrike);
        if (whole < 1)
            return 0;

        changesInStrike++;
        int change = isLoss ? -whole : whole;
        charEnergyValueTmp = MathF.Min(MathF.Max(charEnergyValueTmp + change, 0), charEnergyBase);
        Display.ShowChange(change, charEnergyValueTmp);
        return whole;
    }

    private static float Halved(float amount, int times)
    {
        for (int i = 0; i < times; i++)
            amount *= 0.5f;
        return amount;
    }
}
