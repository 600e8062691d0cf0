namespace Morvatch.Client.Core.State;

/// <summary>What outlives the scenes: the server's configuration and clock, and which battle to search.</summary>
public static class CurrentScene
{
    /// <summary>The game-info document.</summary>
    public static ConfigDM? configDM;

    /// <summary>The store products by id.</summary>
    public static readonly Dictionary<string, ConfigIAPData> ConfigIAPList = [];

    /// <summary>The server's clock, in milliseconds since the epoch.</summary>
    public static long CurrentTime;

    // Every way into a battle sets these before the matchmaking scene loads.
    public static bool isJoinFootball, isJoinBoss, isJoinChallenge;
    public static int FootballArena, BossArena, ChallengeArena, ChallengeID, ArenaID;
    public static int ClanID, ClanBattleActionID;
    public static string ClanBattleActionUser = "";
    public static bool isReMatch, isReMatchLeaveOpp;
    public static string reMatchUser = "";

    /// <summary>What it costs to skip a chest's wait.</summary>
    public static readonly List<ConfigChestGem> ConfigListChestGem = [];

    /// <summary>The shop boxes by chest type, from the finest to the plainest.</summary>
    public static readonly Dictionary<int, ChestDM> ConfigBoxprice = [];

    // The latest news item, and how many there are.
    public static string currentNewMessageHeader = "", currentNewMessageDesc = "";
    public static long currentNewMessageTime;
    public static int currentNewMessageCount;

    // The levels that unlock challenges and clans.
    public static int configChallangeMinLevel, configClanMinLevel;

    // How many videos may speed up one chest, and by how much each.
    public static int configPerChestRewardCount, configPerChestRewardTime;

    public static int boss_arena_drop_chest, boss_arena_drop_chest_arena;
    public static int boss_arena_total_hp, boss_arena_left_hp, boss_arena_is_death;
    public static long boss_arena_left_time, boss_char_left_time;

    /// <summary>The heroes that rest after fighting the boss.</summary>
    public static readonly List<int> boss_chars = [];

    /// <summary>The links of the game-info document; all empty before it has been fetched.</summary>
    public static ConfigDM.ConfigData Links => configDM?.configData ?? new();

    /// <summary>Clears the kind of battle asked for. The numbers keep their values.</summary>
    public static void ClearMatchKind()
    {
        isJoinFootball = isJoinBoss = isJoinChallenge = isReMatch = isReMatchLeaveOpp = false;
        ClanBattleActionUser = reMatchUser = "";
    }

    /// <summary>
    /// Clears the numbers as well. Every way into a battle starts from here, the plain battle and the rematch too: a
    /// challenge's or a clan battle's id left from the last battle would have the server take the next one for such a battle.
    /// </summary>
    public static void ClearMatchEntry()
    {
        ClearMatchKind();
        FootballArena = BossArena = ChallengeArena = ChallengeID = ArenaID = ClanID = ClanBattleActionID = 0;
    }

    /// <summary>The products are taken only once, since the store adds its prices to them.</summary>
    internal static void LoadProducts(ConfigDM.ConfigData document)
    {
        if (ConfigIAPList.Count > 0)
            return;

        foreach (ConfigIAPData product in document.iaps_c.Concat(document.iaps_g).Concat(document.iaps_p))
            ConfigIAPList.TryAdd(product.key, product);
    }

    internal static void LoadLogin(ReceiveAuthDM login)
    {
        CurrentTime = login.tst;
        (currentNewMessageHeader, currentNewMessageDesc) = (login.cmh, login.cmd);
        (currentNewMessageTime, currentNewMessageCount) = (login.cmt, login.cmc);
        (configChallangeMinLevel, configClanMinLevel) = (login.ccml, login.cclml);
        (configPerChestRewardCount, configPerChestRewardTime) = (login.ccprc, login.ccprt);

        (boss_arena_drop_chest, boss_arena_drop_chest_arena) = (login.bssct, login.bssca);
        (boss_arena_total_hp, boss_arena_left_hp, boss_arena_is_death) = (login.bsshp, login.bsslhp, login.bssid);
        (boss_arena_left_time, boss_char_left_time) = (login.bsslt1, login.bssrct1);
        boss_chars.Refill(login.bssc);

        ConfigListChestGem.Refill(login.cg);
        foreach ((int fromPlainest, ChestDM box) in ((ChestDM[])[login.bc1, login.bc2, login.bc3, login.bc4]).Index())
            ConfigBoxprice[ChestTypes.PlainestBox - fromPlainest] = box;
    }
}
