namespace Morvatch.Protocol;

/// <summary>A challenge and the player's run in it.</summary>
public sealed class Challenge
{
    public int chi; // id
    public int efc, efg; // entry fee in gold and gems
    public int twc, tlc; // wins and losses that end a run
    public int dtc; // entries allowed
    public int tp;
    public int wc, lc; // wins and losses so far
    public long dc; // entries used
    public long ns; // next start
    public int ist; // 1 while entered
    public int a; // arena number
    public int lvl; // level needed
    public ChallengeRewardWL cr = new(), nr = new(), tr = new(); // rewards: earned, next, in all
}

/// <summary>A challenge reward.</summary>
public sealed class ChallengeRewardWL
{
    public int wc, wg, wca; // gold, gems, cards
}

/// <summary>Enters a challenge.</summary>
public sealed class SendChallengeEnterDM : SendBaseDM
{
    public int cid; // challenge id
}

/// <summary>The challenge entered.</summary>
public sealed class ReceiveChallengeEnterDM : ReceiveBaseDM
{
    public const int LacksGems = 4, LacksGold = 5;

    public Challenge chl = new();
    public long coi, gem; // new totals, or what is lacking with errors 4 and 5
}

/// <summary>Claims the reward of a finished run.</summary>
public sealed class SendChallengeClaimDM : SendBaseDM
{
    public int cid; // challenge id
}

/// <summary>The reward of a finished run.</summary>
public sealed class ReceiveChallengeClaimDM : ReceiveBaseDM
{
    public long coi, gem; // won
    public long mcoi, mgem; // new totals
    public Challenge chl = new();
    public CardAll[] ca = []; // cards gained
}
