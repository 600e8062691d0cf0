namespace Morvatch.Protocol;

/// <summary>Opens a chest, or starts its timer.</summary>
public sealed class SendOpenChestDM : SendBaseDM
{
    public int cid;
    public bool isf; // pay gems to open it now
    public bool ifc; // the player's first chest
}

/// <summary>What a chest held. Error 3 offers to open it for gems; error 4 says that they are lacking.</summary>
public sealed class ReceiveOpenChestDM : ReceiveBaseDM
{
    public int cid, ct, caa, rr; // chest id, type, arena and rarity
    public long wcoi, wgem; // won
    public long mcoi, mgem; // new totals, if above 0
    public long ogem; // gems needed
    public int kcs, kct; // kill count and its target
    public CardAll[] oc = []; // cards gained
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
}

/// <summary>Names a chest to start. The request itself travels as <see cref="SendOpenChestDM"/>.</summary>
public sealed class SendOpenWaitChestDM : SendBaseDM
{
    public int cid;
}

/// <summary>A chest's timer after it was started.</summary>
public sealed class ReceiveOpenWaitChestDM
{
    public int cid;
    public long opendate;
    public int opentime; // minutes
    public long tst; // server time
    public int iswait;
}

/// <summary>A video was watched to speed up a chest.</summary>
public sealed class SendChestRewardTimeListDM : SendBaseDM
{
    public int cid;
}

/// <summary>The chest after it was sped up.</summary>
public sealed class ReceiveChestRewardTimeChestDM : ReceiveBaseDM
{
    public ChestDM ch = new();
    public long tst; // server time
}

/// <summary>A chest gained outside any request.</summary>
public sealed class ReceiveRefreshChestDM : ReceiveBaseDM
{
    public ChestDM cst = new();
}

/// <summary>The new number of chest slots.</summary>
public sealed class IncreaseResponse : ReceiveBaseDM
{
    /// <summary>No message carries these: the gems that a further slot costs, and how many slots there can be.</summary>
    public const int SlotPrice = 1500, MostSlots = 6;

    public int data;
}
