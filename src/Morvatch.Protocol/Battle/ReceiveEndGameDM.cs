namespace Morvatch.Protocol;

/// <summary>The result of a match and all that it brought the receiver.</summary>
public sealed class ReceiveEndGameDM : ReceiveBaseDM
{
    public string wu = ""; // winner
    public ChestDM cst = new(); // chest won, if its id is above 0
    public long wcoi, wgem; // won
    public long mcoi, mgem; // new totals, if above 0
    public long glc, glg; // coins and gems of a level-up
    public long nglc, nglg; // those of the next level
    public int nglccid, nglccount; // card and copies of the next level
    public int el, ed; // new elo and its change
    public int l; // level
    public int le, led, les; // experience: in all, the level's span, at the level's start
    public CardAll[] oc = []; // cards won
    public long tst; // server time
    public int wnc, tid; // wins, trophy step
    public Challenge? chl; // the challenge played, if any
    public int kcs, kct; // kill count and its target
    public Achievement alm = new();
    public Quests qqm = new();
    public EndGameQuests[] aoql = []; // finished by this match
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
    public int bssct, bssca; // type and arena of the boss chest
    public int bsshp, bsslhp; // boss hit points: full, left
    public int bssid; // 1 when the boss is dead
    public long bsslt, bsslt1; // the second is the time left to fight it
    public long bssrct, bssrct1; // the second is the time its fighters still rest
    public int[] bssc = []; // card ids at rest
}

/// <summary>A quest or achievement that a match finished.</summary>
public sealed class EndGameQuests
{
    public int m; // a quest, daily (1) or weekly (2), or an achievement (3)
    public int t; // its id
    public long go, ge; // gold and gems it pays
}
