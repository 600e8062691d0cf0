namespace Morvatch.Protocol;

// `mn` is the card's mana cost, `sl` the skill slot (1 or 2) and `tc` the turn.

/// <summary>The player starts aiming a power-up.</summary>
public sealed class SendPowerUpActiveDM : SendBaseDM
{
    public int ap; // power-up type
    public int dmg, tc;
}

/// <summary>The player leaves power-up mode.</summary>
public sealed class SendPowerUpPassiveDM : SendBaseDM
{
    public int tc;
}

/// <summary>The hero chosen for a teleport.</summary>
public sealed class SendPowerUpSelectMoveCharDM : SendBaseDM
{
    public int lc, rt; // card id and side
    public int tc;
}

/// <summary>Drops a meteor.</summary>
public sealed class SendStrikePowerUpMeteorDM : SendBaseDM
{
    public List<ForcePositionXY> mp = []; // always empty
    public int mn, dmg, tc, sl;
    public string px = "", py = "";
}

/// <summary>Blows a wind.</summary>
public sealed class SendStrikePowerUpWindDM : SendBaseDM
{
    public string fx = "", fy = "", dx = "", dy = "";
    public int mn, tc, sl;
}

/// <summary>Teleports a hero.</summary>
public sealed class SendStrikePowerUpMoveCharDM : SendBaseDM
{
    public int lc, rt; // card id and side
    public int tc;
    public string px = "", py = "";
    public int mn, sl;
}

/// <summary>Steals a rival hero's strike.</summary>
public sealed class SendStrikePowerUpStealDM : SendBaseDM
{
    public int sc; // card id
    public int mn, tc, sl;
}

/// <summary>Adds hit points.</summary>
public sealed class SendStrikePowerUpHpCharDM : SendBaseDM
{
    public int hp, mn, sl, tc;
}

/// <summary>Adds damage.</summary>
public sealed class SendStrikePowerUpAttackCharDM : SendBaseDM
{
    public int atk, mn, sl, tc;
}

/// <summary>Changes the hero on turn.</summary>
public sealed class SendStrikePowerUpChooseCharDM : SendBaseDM
{
    public int mn, sl, tc;
}

/// <summary>Raises a glass wall.</summary>
public sealed class SendStrikePowerUpGlassDM : SendBaseDM
{
    public int mn, sl;
    public string px = "", py = "";
    public int tc;
}

/// <summary>Places a heal pick-up. The position is plain number text, not three decimals.</summary>
public sealed class SendHealDM : SendBaseDM
{
    public string posX = "", posY = "";
}

/// <summary>Places a double-damage pick-up, positioned like <see cref="SendHealDM"/>.</summary>
public sealed class SendX2DamageDM : SendBaseDM
{
    public string posX = "", posY = "";
}
