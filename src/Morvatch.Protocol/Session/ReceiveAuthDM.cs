namespace Morvatch.Protocol;

/// <summary>The login reply: all that the home screen needs but the cards.</summary>
public sealed class ReceiveAuthDM : ReceiveBaseDM
{
    public string uid = "";
    public string n = "", fn = "", ln = ""; // nick, first and last name
    public long coi, gem;
    public int el, l; // elo, level
    public int le, led, les; // experience: in all, the level's span, at the level's start
    public int ut; // user type

    public string cn = ""; // clan name
    public int cl, cf, ci; // clan level, flag (0 without a clan) and id
    public string cow = ""; // clan owner
    public int cmm, cms; // clan members: now, at most
    public int cnel; // elo to found a clan
    public int cnrc; // hours between card requests
    public int cncoi; // coins to found a clan
    public string cmh = "", cmd = ""; // header and text of the latest news
    public long cmt; // its time
    public int cmc; // news count

    public int ir; // 1 once the player has rated the game
    public string bc = "";
    public int blt;
    public int chest_slot_size;
    public string cc = ""; // country
    public bool vef; // the client must be updated
    public string vel = ""; // where to get the update
    public bool inu; // new player
    public int pgc; // games played
    public bool ieula; // terms accepted
    public long tst; // server time
    public long lrct; // when the next clan card request may be made

    public ChestDM[] cst = [];
    public ArenaListDM[] ael = [];
    public EventDM[] aele = [];
    public Challenge[] chl = [];
    public ArenaDM arn = new(); // the running match, if its irc is set
    public Achievement al = new();
    public Quests qq = new();
    public int kcs, kct; // kill count and its target

    public ChestDM bc1 = new(), bc2 = new(), bc3 = new(), bc4 = new(); // shop boxes 999 down to 996
    public ConfigChestGem[] cg = [];
    public ShopCardDM[] sc = [];
    public long sct; // when the shop cards change
    public long drc, drt; // the shop's daily coins and their next time
    public int dric; // 1 when they are claimed
    public long ped; // end of the promotion
    public int pch, pgo, pge; // its chest, gold and gems
    public int cud, cic; // ladder day, 1 when it can be claimed
    public long cit; // time of the next day
    public int ifsc = 1; // special chest flag
    public int ccml = 1, cclml = 1; // levels that unlock challenges and clans
    public int ccprc = 1, ccprt = 1; // videos allowed for a chest and the time each takes off

    public int bssct, bssca; // type and arena of the boss chest
    public int bsshp, bsslhp; // boss hit points: full, left
    public int bssid; // 1 when the boss is dead
    public long bsslt, bsslt1; // the second is the time left to fight it
    public long bssrct, bssrct1; // the second is the time its fighters still rest
    public int[] bssc = []; // card ids at rest
    public int ssl, ssc; // star level and stars
    public long ssed; // end of the star period
    public int sslc; // stars the level needs
    public int ssrc; // star chest type
    public int aqc; // claimable quests
    public long created_at;
    public bool starter_pack_used;
}
