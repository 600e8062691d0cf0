namespace Morvatch.Protocol;

// `ci`, `cn`, `cl`, `cf` and `cow` are the clan's id, name, level, flag and owner, unless their type says otherwise.

/// <summary>The clans listed or found.</summary>
public sealed class ReceiveClanGetBaseListDM : ReceiveBaseDM
{
    public ClanListDM[] cl = [];
}

/// <summary>A clan and its members.</summary>
public sealed class ReceiveClanGetInfoDM : ReceiveBaseDM
{
    public ClanListDM ci = new();
    public ClanUserListDM[] cu = [];
}

/// <summary>The player joined or left a clan.</summary>
public sealed class ReceiveClanJoinExitDM : ReceiveBaseDM
{
    public int ci;
    public string cn = "";
    public int cl, cf;
    public int jt; // 1 or 3 joined, 2 left
}

/// <summary>A page of the feed, with the state of the clan.</summary>
public sealed class ReceiveClanGetActionListDM : ReceiveBaseDM
{
    public int ci;
    public string cn = "";
    public int cl, cf;
    public int el, ou, mu; // total elo, members online, members at most
    public int apdc1, apdc2, apdc3, apdc4; // donation counts by rarity
    public string cow = "";
    public bool iauc = true; // the receiver is an approved member
    public int lii; // last row of this page
    public int lli = -1; // -1 when the page replaces the feed
    public ClanActionListDM[] ca = [];
}

/// <summary>A new or changed row of the feed.</summary>
public sealed class ReceiveClanMessageDM : ReceiveBaseDM
{
    public int ci;
    public ClanActionListDM ca = new();
}

/// <summary>The player's card request is in the feed.</summary>
public sealed class ReceiveClanCardRequestDM : ReceiveBaseDM
{
    public int ci;
    public long lrct; // when the next request may be made
    public ClanActionListDM ca = new();
}

/// <summary>A donation changed hands.</summary>
public sealed class ReceiveClanCardDonateDM : ReceiveBaseDM
{
    public int ci;
    public int dc, dcc; // card id, change of the receiver's copies
    public int mcoi; // new total, unless negative
    public ClanActionListDM ca = new();
}

/// <summary>A request to join is decided.</summary>
public sealed class ReceiveClanUserApproveDM : ReceiveBaseDM;

/// <summary>A member after a promotion.</summary>
public sealed class ReceiveClanLevelPlusDM : ReceiveBaseDM
{
    public ClanUserListDM cu = new();
}

/// <summary>A member after a demotion.</summary>
public sealed class ReceiveClanLevelMinusDM : ReceiveBaseDM
{
    public ClanUserListDM cu = new();
}

/// <summary>A member is removed.</summary>
public sealed class ReceiveClanKickDM : ReceiveBaseDM;

/// <summary>The clan founded.</summary>
public sealed class ReceiveClanNewDM : ReceiveBaseDM
{
    public int ci;
    public string cn = "";
    public int cl, cf;
    public string cow = "";
    public long mcoi; // new total, unless negative
}

/// <summary>The clan after an edit.</summary>
public sealed class ReceiveClanUpdateDM : ReceiveBaseDM
{
    public int ci;
    public string cn = "";
    public int cf;
    public string cow = "";
    public long mcoi; // new total
}

/// <summary>A clan's details, to be edited.</summary>
public sealed class ReceiveClanUpdateDetailDM : ReceiveBaseDM
{
    public ClanListDM ci = new();
}

/// <summary>The clan news is sent.</summary>
public sealed class ReceiveClanNewsMessageDM : ReceiveBaseDM;
