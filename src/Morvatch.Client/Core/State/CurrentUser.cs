namespace Morvatch.Client.Core.State;

/// <summary>All that the client knows of the player. Times are the server's, in milliseconds since the epoch.</summary>
public static partial class CurrentUser
{
    /// <summary>Far beyond what a server grants. Each slot is drawn as a row, so their number needs a bound.</summary>
    private const int ChestSlotLimit = 50;

    /// <summary>The player's own user id. It is their only credential: never show or log it.</summary>
    public static string PlayerID = "";
    public static string DeviceIDD = "";

    public static string Nick = "", FirstName = "", LastName = "", Country = "";
    public static int Level, Elo;

    // Experience: in all, the span of this level, and at its start.
    public static int LevelExp, LevelExpDif, LevelExpStart;

    public static long Coins, Gems;
    public static int israte;
    public static bool IsNewUser, IsEula, IsFirstPurchase;
    public static int totalGameCount;

    /// <summary>In local time.</summary>
    public static DateTime created_at;
    public static bool starter_pack_used;
    public static string? rateus_android_url, rateus_ios_url;

    public static readonly List<ChestDM> myChests = [];
    public static readonly List<ArenaListDM> arenaLists = [];
    public static readonly List<EventDM> eventList = [];
    public static readonly List<Challenge> myChallenges = [];

    public static Achievement? myAchievement;
    public static Quests? myQuest;
    public static int claimQuestCount;
    public static int KillCountStart, KillCountTop;

    public static int StarLevel, StarLevelCount, StarChestType;
    public static long StarEnddate;

    // The reward ladder.
    public static readonly List<Rewards> allRewards = [];
    public static int CurrentRewardDay, CurrentRewardIsClaim;
    public static long CurrentRewardNextRewardDate;

    // The shop.
    public static readonly List<ShopCardDM> allShopCards = [];
    public static long allShopCardsTime;
    public static long dailyReardCoins, dailyReardNextTime, dailyReardIsClaim;
    public static long PromotionEndDate;
    public static int PromotionChest, PromotionGold, PromotionGem;
    public static int isFirstSpecialChest = 1;

    /// <summary>The shop has been visited, so its badge stays off.</summary>
    public static bool homeSceneShopButtonBudget;

    /// <summary>Raised before the new count is stored.</summary>
    public static event Action? StarCountChanged;

    public static int chest_slot_size { get; set => field = Math.Clamp(value, 0, ChestSlotLimit); }

    public static int StarCount
    {
        get;
        set
        {
            if (value != field)
                StarCountChanged?.Invoke();
            field = value;
        }
    }

    /// <summary>The address at which a web service answers for this player.</summary>
    public static string AddressWithUid(string service) => $"{service}?uid={Uri.EscapeDataString(PlayerID)}";

    public static void LoadChest(ChestDM[]? chests) => myChests.Refill(chests);

    public static void loadArenaList(ArenaListDM[]? arenas) => arenaLists.Refill(arenas);

    public static void loadEventsList(EventDM[]? events) => eventList.Refill(events);

    public static void LoadChallenges(Challenge[]? challenges) => myChallenges.Refill(challenges);

    /// <summary>Replaces the challenge with the same id where it stands, or appends a new one.</summary>
    public static void StoreChallenge(Challenge challenge)
    {
        int place = myChallenges.FindIndex(known => known.chi == challenge.chi);
        if (place < 0)
            myChallenges.Add(challenge);
        else
            myChallenges[place] = challenge;
    }
}
