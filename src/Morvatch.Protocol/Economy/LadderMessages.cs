namespace Morvatch.Protocol;

/// <summary>One day of the reward ladder.</summary>
public sealed class Rewards
{
    public int d; // day
    public int go, ge; // gold, gems
    public int ci, ca; // chest type (0 for none), unused count
    public int el; // elo
}

/// <summary>Asks for the reward ladder.</summary>
public sealed class SendRewardsListDM : SendBaseDM;

/// <summary>The reward ladder and the player's place on it.</summary>
public sealed class ReceiveRewardsListDM : ReceiveBaseDM
{
    public Rewards[] r = [];
    public int cud, cic; // ladder day, 1 when it can be claimed
    public long cit; // time of the next day
}

/// <summary>Claims the ladder's current day.</summary>
public sealed class SendRewardsClaimDM : SendBaseDM;

/// <summary>A prize that is shown as an opened chest.</summary>
public abstract class ReceivePrizeDM : ReceiveBaseDM
{
    public int cid, ct, caa, rr; // chest id, type, arena and rarity
    public long wcoi, wgem; // won
    public long mcoi, mgem; // new totals, if above 0
    public long ogem; // gems needed
    public int kcs, kct; // kill count and its target
    public int el; // new elo, if above 0
    public int cud, cic; // ladder day, 1 when it can be claimed
    public long cit; // time of the next day
    public CardAll[] oc = []; // cards gained
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
}

/// <summary>The prize of a ladder day.</summary>
public sealed class ReceiveRewardsClaimDM : ReceivePrizeDM;

/// <summary>Claims the star chest.</summary>
public sealed class SendClaimStarsDM : SendBaseDM;

/// <summary>The prize of a star level.</summary>
public sealed class ReceiveClaimStarsDM : ReceivePrizeDM
{
    public int ssrc; // type of the next star chest
}
