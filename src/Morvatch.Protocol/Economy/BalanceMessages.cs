namespace Morvatch.Protocol;

/// <summary>A new coin total, unless negative.</summary>
public sealed class ReceiveRefreshCoinsDM : ReceiveBaseDM
{
    public long coi, pcoi;
    public string cm = "";
    public int t;
}

/// <summary>A new gem total, unless negative.</summary>
public sealed class ReceiveRefreshGemDM : ReceiveBaseDM
{
    public long gem, pgem;
    public string cm = "";
    public int t;
}

/// <summary>A new elo, unless negative.</summary>
public sealed class ReceiveRefreshEloLevelDM : ReceiveBaseDM
{
    public int el, pel;
    public string cm = "";
    public int t;
}
