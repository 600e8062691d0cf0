namespace Morvatch.Protocol;

// Both players perform a strike from its echo. The keys mean what they mean in the request of the same name.

/// <summary>The echo of one force with at most one target.</summary>
public abstract class ReceiveAimedForceDM : ReceiveBaseDM
{
    public string fx = "", fy = "";
    public int tc, cid, rid;
}

/// <summary>The echo of <see cref="SendStrikePunchDM"/>.</summary>
public sealed class ReceiveStrikePunchDM : ReceiveAimedForceDM;

/// <summary>The echo of <see cref="SendStrikeHealDM"/>.</summary>
public sealed class ReceiveStrikeHealDM : ReceiveAimedForceDM;

/// <summary>The echo of <see cref="SendStrikeDivideDM"/>.</summary>
public sealed class ReceiveStrikeDivideDM : ReceiveAimedForceDM;

/// <summary>The echo of <see cref="SendStrikeBowDM"/>.</summary>
public sealed class ReceiveStrikeBowDM : ReceiveBaseDM
{
    public ForcePosition[] bs = [];
    public ForcePosition rf = new();
    public int tc;
    public int[] cid = [], rid = [];
}

/// <summary>The echo of <see cref="SendStrikeMagicDM"/>.</summary>
public sealed class ReceiveStrikeMagicDM : ReceiveBaseDM
{
    public ForcePosition[] ms = [];
    public string px = "", py = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeDiskDM"/>.</summary>
public sealed class ReceiveStrikeDiskDM : ReceiveBaseDM
{
    public ForcePosition[] ds = [];
    public ForcePosition rf = new();
    public int tc;
    public string mm = "";
    public int[] cid = [], rid = [];
}

/// <summary>The echo of <see cref="SendStrikeNinjaDM"/>.</summary>
public sealed class ReceiveStrikeNinjaDM : ReceiveBaseDM
{
    public ForcePosition[] ns = [];
    public ForcePosition rf = new();
    public int tc;
    public int[] cid = [], rid = [];
}

/// <summary>The echo of <see cref="SendStrikeRoboDM"/>.</summary>
public sealed class ReceiveStrikeRoboDM : ReceiveBaseDM
{
    public ForcePositionRobo[] rs = [];
    public string a = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeJumpDM"/>.</summary>
public sealed class ReceiveStrikeJumpDM : ReceiveBaseDM
{
    public JumpStrikeChar[] sd = [];
    public int lcid, lcc;
    public string px = "", py = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeBigBoyDM"/>.</summary>
public sealed class ReceiveStrikeBigBoyDM : ReceiveBaseDM
{
    public ForcePositionBigBoy[] bs = [];
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeStormDM"/>.</summary>
public sealed class ReceiveStrikeStormDM : ReceiveBaseDM
{
    public string fx = "", fy = "";
    public int mjc, tc, cid, rid;
}

/// <summary>The echo of <see cref="SendStrikeHookDM"/>.</summary>
public sealed class ReceiveStrikeHookDM : ReceiveBaseDM
{
    public ForcePosition[] hs = [];
    public int tc;
    public int[] cid = [], rid = [];
}

/// <summary>The echo of <see cref="SendStrikeWallerDM"/>.</summary>
public sealed class ReceiveStrikeWallerDM : ReceiveBaseDM
{
    public string fx = "", fy = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeFallenDM"/>.</summary>
public sealed class ReceiveStrikeFallenDM : ReceiveBaseDM
{
    public ForcePosition[] fs = [];
    public string px = "", py = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeArnoldDM"/>.</summary>
public sealed class ReceiveStrikeArnoldDM : ReceiveBaseDM
{
    public int cid;
    public string px = "", py = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeTheBallDM"/>.</summary>
public sealed class ReceiveStrikeTheBallDM : ReceiveBaseDM
{
    public string px1 = "", py1 = "", px2 = "", py2 = "";
    public string fx = "", fy = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeBullDM"/>.</summary>
public sealed class ReceiveStrikeBullDM : ReceiveBaseDM
{
    public string px = "", py = "";
    public int tc;
}

/// <summary>The echo of <see cref="SendStrikeRounderDM"/>.</summary>
public sealed class ReceiveStrikeRounderDM : ReceiveBaseDM
{
    public string fx = "", fy = "";
    public ForcePosition[] fp = [];
    public int tk, tc;
}

/// <summary>The echo of <see cref="SendStrikeBladeDM"/>.</summary>
public sealed class ReceiveStrikeBladeDM : ReceiveBaseDM
{
    public string fx1 = "", fy1 = "";
    public ForcePosition[] fp1 = [];
    public int tk1;
    public string fx2 = "", fy2 = "";
    public ForcePosition[] fp2 = [];
    public int tk2;
    public string ms = "";
    public int tc;
}
