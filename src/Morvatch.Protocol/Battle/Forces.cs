namespace Morvatch.Protocol;

/// <summary>One force of a strike.</summary>
public sealed class ForcePosition
{
    public string fx = "", fy = "";
    public int tk; // ticks to wait before it acts
    public int cc; // bounces of a disk
}

/// <summary>A push on one hero.</summary>
public sealed class ForcePositionBigBoy
{
    public string fx = "", fy = "";
    public int cid, ctype; // card id and side
}

/// <summary>One segment of a beam.</summary>
public sealed class ForcePositionRobo
{
    public string fx = "", fy = "";
    public int ctype, cid; // the victim's side and card
}

/// <summary>One contact on a rounder's curve. It stays in the client.</summary>
public sealed class ForcePositionRounder
{
    public string fx = "", fy = "";
    public int cid, ctype; // card id and side
    public int tick;
}

/// <summary>A meteor point.</summary>
public sealed class ForcePositionXY
{
    public string xx = "", yy = "";
}

/// <summary>A hero chosen for a jump.</summary>
public sealed class JumpSelectChar
{
    public int cid;
    public string a = ""; // angle towards it
}

/// <summary>One hop of a jump.</summary>
public sealed class JumpStrikeChar
{
    public int cid; // hero hopped on
    public string a = ""; // angle
    public string fx = "", fy = "";
}
