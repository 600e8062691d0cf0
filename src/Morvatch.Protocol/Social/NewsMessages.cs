namespace Morvatch.Protocol;

/// <summary>A row of the news.</summary>
public sealed class NewsListDM
{
    public string h = "", d = ""; // header, text
    public long tt; // seconds since the epoch
    public int t, id; // type, id
}

/// <summary>Asks for the news.</summary>
public sealed class SendNewsMessageDM : SendBaseDM
{
    public int cid; // the player's clan
}

/// <summary>The news.</summary>
public sealed class ReceiveNewsMessageDM : ReceiveBaseDM
{
    public NewsListDM[] n = [];
}

/// <summary>Asks for one news item in full.</summary>
public sealed class SendNewsMessageDetailDM : SendBaseDM
{
    public int cid; // the player's clan
    public int id, t; // id, type
}

/// <summary>One news item in full.</summary>
public sealed class ReceiveNewsDetailMessageDM : ReceiveBaseDM
{
    public string h = "", d = ""; // header, text
}
