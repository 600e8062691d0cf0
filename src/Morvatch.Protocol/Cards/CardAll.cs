namespace Morvatch.Protocol;

/// <summary>A hero or power-up card, as the catalogue or its owner has it.</summary>
public sealed class CardAll
{
    public int ci; // card id
    public int cl, mcl; // level: now, at most
    public int dmg;
    public int bhp, lhp; // hit points: full, left
    public int sp, we, sz; // speed, weight, size
    public int srt; // sort key
    public int st; // hero kind or power-up type
    public int rr; // rarity, 1 to 4
    public int ca; // copies held
    public int ccc; // copies gained, in a reward
    public string mss = "", gsc = ""; // mass and gravity scale
    public int tt; // 0 hero, 1 power-up
    public int mn; // mana cost
    public int pr; // price, 0 when not for sale
    public int ol; // player level that unlocks it
    public CardLevelInfo cli = new();
    public int CharType; // board side, set by the client: 1 own, 2 rival

    /// <summary>A card at its top level asks for no copies, and is never ready.</summary>
    public bool IsReadyToUpgrade => cli.ca > 0 && ca >= cli.ca;

    public CardAll Copy()
    {
        var copy = (CardAll)MemberwiseClone();
        copy.cli = cli.Copy();
        return copy;
    }
}

/// <summary>What a card's next level brings and costs.</summary>
public sealed class CardLevelInfo
{
    public int l; // level
    public int hp, dmg, spd;
    public int st; // skill value
    public int nl; // next level
    public int coi, gem, ca; // coins, gems and copies to pay

    public CardLevelInfo Copy() => (CardLevelInfo)MemberwiseClone();
}
