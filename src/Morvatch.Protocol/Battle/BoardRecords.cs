namespace Morvatch.Protocol;

/// <summary>The state of one hero on the board.</summary>
public sealed class CardModel
{
    public int cid;
    public string px = "", py = ""; // in seat 0's frame
    public int lhp; // hit points left
    public int dmg;
    public bool ia = true; // alive
}

/// <summary>Where a tower stands and faces.</summary>
public sealed class TowerArenaPosition
{
    public string px = "", py = "", fx = "", fy = "";
}

/// <summary>The hazards of an arena.</summary>
public sealed class ArenaSkillObject
{
    public TowerArenaPosition[] to = [];
    public int dmg2, dmg3, dmg4; // damage of tower, poison and crystal
    public int dmg4_1, dmg4_2; // damage left in the crystals
    public int bdmg1, bhp1, bsp1; // boss damage, hit points and speed
    public string bx = "0", by = "0"; // football position
    public int sc1, sc2; // football scores
    public int fdmg1, fsp1; // fire damage and speed
    public int idmg1; // ice damage
}

/// <summary>The two glass walls. It keeps its header when nested.</summary>
public sealed class PoweUpGlassObject : ReceiveBaseDM
{
    public bool ps1, ps2; // standing
    public string px1 = "", py1 = "", px2 = "", py2 = "";
}
