namespace Morvatch.Client.Core.State;

public static partial class CurrentUser
{
    public static string ClanName = "", ClanOwner = "";
    public static int ClanID, ClanLevel;

    /// <summary>0 without a clan.</summary>
    public static int ClanFlag;
    public static int ClanOnlineUser, ClanTotalElo, ClanMaxUser;
    public static int ClanMemberSize, ClanMaxMemberSize;

    /// <summary>False while the player waits for the leader to approve a request to join.</summary>
    public static bool ClanIsApproveUser = true;

    // Copies that the player may give to one card request, by rarity.
    public static int ClanActionPerDoanteCount1, ClanActionPerDoanteCount2, ClanActionPerDoanteCount3, ClanActionPerDoanteCount4;

    // When the player may ask for cards again, and the hours between two requests.
    public static long CurrentRequestCardTime;
    public static int ClanRequestHour;

    // What it takes to found a clan.
    public static int ClanNewNeedElo;
    public static long ClanNewNeedCoins;

    /// <summary>The last list or search result.</summary>
    public static readonly List<ClanListDM> allClanList = [];

    // The feed, and the id of its last loaded row.
    public static readonly List<ClanActionListDM> allClanActionList = [];
    public static int ClanActionLastIndex = -1;

    public static bool isAvaibleClan() => ClanFlag != 0;

    public static void LoadAllClanList(ClanListDM[]? clans) => allClanList.Refill(clans);

    /// <summary>Appends the rows that the feed does not have yet.</summary>
    public static void LoadAllClanActionList(ClanActionListDM[]? rows, bool isClear)
    {
        if (isClear)
            allClanActionList.Clear();

        HashSet<int> known = [.. allClanActionList.Select(row => row.i)];
        allClanActionList.AddRange((rows ?? []).Where(row => known.Add(row.i)));
    }

    internal static void SetClan(int id, string name, int level, int flag) =>
        (ClanID, ClanName, ClanLevel, ClanFlag) = (id, name, level, flag);

    internal static void LeaveClan()
    {
        ClanName = "";
        ClanID = ClanFlag = ClanMaxUser = ClanTotalElo = 0;
        ClanActionPerDoanteCount1 = ClanActionPerDoanteCount2 = ClanActionPerDoanteCount3 = ClanActionPerDoanteCount4 = 0;
    }
}
