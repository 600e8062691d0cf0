namespace Morvatch.Protocol;

// A target is a card id (-1 none, -999 the tower) and a side as the striker sees it (1 own, 2 rival).
// `tc` is always the turn; forces, points and angles are NumberText.

/// <summary>A strike that is one force and at most one target.</summary>
public abstract class SendAimedForceDM : SendBaseDM
{
    public string fx = "", fy = "";
    public int tc;
    public int cid, rid; // target and its side
}

/// <summary>A straight launch.</summary>
public sealed class SendStrikePunchDM : SendAimedForceDM;

/// <summary>A launch that heals friends.</summary>
public sealed class SendStrikeHealDM : SendAimedForceDM;

/// <summary>A launch that splits.</summary>
public sealed class SendStrikeDivideDM : SendAimedForceDM;

/// <summary>A volley of arrows.</summary>
public sealed class SendStrikeBowDM : SendBaseDM
{
    public List<ForcePosition> bs = [];
    public ForcePosition rf = new(); // recoil
    public int tc;
    public List<int> cid = [], rid = []; // targets and their sides
}

/// <summary>A spell cast at a point.</summary>
public sealed class SendStrikeMagicDM : SendBaseDM
{
    public List<ForcePosition> ms = [];
    public int tc;
    public string px = "", py = "";
}

/// <summary>Thrown disks.</summary>
public sealed class SendStrikeDiskDM : SendBaseDM
{
    public List<ForcePosition> ds = [];
    public ForcePosition rf = new(); // recoil
    public int tc;
    public string mm = ""; // mass
    public List<int> cid = [], rid = []; // targets and their sides
}

/// <summary>Thrown stars.</summary>
public sealed class SendStrikeNinjaDM : SendBaseDM
{
    public List<ForcePosition> ns = [];
    public ForcePosition rf = new(); // recoil
    public int tc;
    public List<int> cid = [], rid = []; // targets and their sides
}

/// <summary>A beam.</summary>
public sealed class SendStrikeRoboDM : SendBaseDM
{
    public List<ForcePositionRobo> rs = [];
    public string a = ""; // angle
    public int tc;
}

/// <summary>A chain of hops.</summary>
public sealed class SendStrikeJumpDM : SendBaseDM
{
    public List<JumpStrikeChar> sd = [];
    public int lcid, lcc; // last hero hopped on, number of hops
    public string px = "", py = ""; // landing
    public int tc;
}

/// <summary>A push on every hero in reach.</summary>
public sealed class SendStrikeBigBoyDM : SendBaseDM
{
    public List<ForcePositionBigBoy> bs = [];
    public int tc;
}

/// <summary>A launch that drags heroes along.</summary>
public sealed class SendStrikeStormDM : SendBaseDM
{
    public string fx = "", fy = "";
    public int mjc; // joint animation count
    public int tc;
    public int cid, rid; // target and its side
}

/// <summary>Thrown hooks.</summary>
public sealed class SendStrikeHookDM : SendBaseDM
{
    public List<ForcePosition> hs = [];
    public int tc;
    public List<int> cid = [], rid = []; // targets and their sides
}

/// <summary>A waller's launch.</summary>
public sealed class SendStrikeWallerDM : SendBaseDM
{
    public string fx = "", fy = "";
    public int tc;
}

/// <summary>A drop on a point.</summary>
public sealed class SendStrikeFallenDM : SendBaseDM
{
    public List<ForcePosition> fs = [];
    public int tc;
    public string px = "", py = "";
}

/// <summary>A hero thrown to a point.</summary>
public sealed class SendStrikeArnoldDM : SendBaseDM
{
    public int cid;
    public string px = "", py = "";
    public int tc;
}

/// <summary>A launch over two points.</summary>
public sealed class SendStrikeTheBallDM : SendBaseDM
{
    public string px1 = "", py1 = "", px2 = "", py2 = "";
    public string fx = "", fy = "";
    public int tc;
}

/// <summary>A charge to a point.</summary>
public sealed class SendStrikeBullDM : SendBaseDM
{
    public string px = "", py = "";
    public int tc;
}

/// <summary>A run along a curve.</summary>
public sealed class SendStrikeRounderDM : SendBaseDM
{
    public string fx = "", fy = ""; // last force
    public List<ForcePosition> fp = []; // path
    public int tk; // ticks in all
    public int tc;
}

/// <summary>Two blades, each on its own path.</summary>
public sealed class SendStrikeBladeDM : SendBaseDM
{
    public string fx1 = "", fy1 = "", fx2 = "", fy2 = "";
    public List<ForcePosition> fp1 = [], fp2 = [];
    public int tk1, tk2; // ticks in all
    public string ms = ""; // mass
    public int tc;
}
