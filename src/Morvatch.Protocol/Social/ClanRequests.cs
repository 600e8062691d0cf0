namespace Morvatch.Protocol;

// `cid` is always the clan id.

/// <summary>Lists or searches clans.</summary>
public sealed class SendClanGetBaseListDM : SendBaseDM
{
    public string tx = ""; // search text
    public bool im; // next page
    public int ct; // clan type, 0 any
    public int me, mu; // least elo and members
    public int cnt = -1; // country, -1 any
}

/// <summary>Asks for a clan and its members.</summary>
public sealed class SendClanGetInfoDM : SendBaseDM
{
    public int cid;
}

/// <summary>Joins or leaves a clan.</summary>
public sealed class SendClanJoinExitDM : SendBaseDM
{
    public int cid;
    public int jt; // 1 join, 2 leave, 3 ask to join
}

/// <summary>Asks for a page of the feed.</summary>
public sealed class SendClanGetActionListDM : SendBaseDM
{
    public int cid;
    public int li = -1; // last row known, -1 for the first page
}

/// <summary>Writes a line of chat.</summary>
public sealed class SendClanMessageDM : SendBaseDM
{
    public int cid;
    public string m = "";
}

/// <summary>Asks the clan for copies of a card.</summary>
public sealed class SendClanCardRequestDM : SendBaseDM
{
    public int cid;
    public int crd; // card id
}

/// <summary>Donates to a card request.</summary>
public sealed class SendClanCardDonateDM : SendBaseDM
{
    public int cid;
    public int aid; // feed row
}

/// <summary>Decides on a request to join.</summary>
public sealed class SendClanUserApproveDM : SendBaseDM
{
    public int cid;
    public int aid; // feed row
    public int apt; // 1 approve, 2 reject
}

/// <summary>Promotes or demotes a member, as its code says.</summary>
public sealed class SendClanLevelPlusDM : SendBaseDM
{
    public int cid;
    public string uid = "";
}

/// <summary>Names a member to demote. The request itself travels as <see cref="SendClanLevelPlusDM"/>.</summary>
public sealed class SendClanLevelMinusDM : SendBaseDM
{
    public int cid;
    public string uid = "";
}

/// <summary>Removes a member.</summary>
public sealed class SendClanKickDM : SendBaseDM
{
    public int cid;
    public string uid = "";
}

/// <summary>Founds a clan.</summary>
public sealed class SendClanNewDM : SendBaseDM
{
    public string n = "", d = ""; // name, description
    public int f, me, cnt, ct; // flag, elo needed, country, clan type
}

/// <summary>Edits a clan.</summary>
public sealed class SendClanUpdateDM : SendBaseDM
{
    public int cid;
    public string n = "", d = ""; // name, description
    public int f, me, cnt, ct; // flag, elo needed, country, clan type
}

/// <summary>Asks for a clan's details, to edit them.</summary>
public sealed class SendClanUpdateDetailDM : SendBaseDM
{
    public int cid;
}

/// <summary>Sends news to every member.</summary>
public sealed class SendClanMessageNewsDM : SendBaseDM
{
    public string h = "", d = ""; // header, text
    public int cid;
}
