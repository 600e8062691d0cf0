namespace Morvatch.Protocol;

/// <summary>One step of the trophy road.</summary>
public sealed class Thropyh
{
    public int eid; // id
    public int el; // elo needed
    public int go, ge; // gold, gems
    public int ca, cc; // card id, copies
    public int cht, cha; // chest type and arena
    public int exp; // experience
}

/// <summary>Asks for the trophy road.</summary>
public sealed class SendThrophyListDM : SendBaseDM;

/// <summary>The trophy road.</summary>
public sealed class ReceiveThrophyListDM : ReceiveBaseDM
{
    public Thropyh[] tl = [];
    public int[] tme = []; // steps claimed
}

/// <summary>Claims a step of the trophy road.</summary>
public sealed class SendThrophyClaimDM : SendBaseDM
{
    public int tid;
}

/// <summary>What a step of the trophy road paid.</summary>
public sealed class ReceiveThrophyClaimDM : ReceiveBaseDM
{
    public long mcoi, mgem; // new totals
    public long wcoi, wgem; // won
    public int[] tme = []; // steps claimed
    public int ct; // chest type to show
    public CardAll[] ca = [], oc = []; // the step's own cards, the chest's cards
    public int le, led, les; // experience: in all, the level's span, at the level's start
}
