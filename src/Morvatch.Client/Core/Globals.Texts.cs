/*
 * Turns numbers from the game's data into texts by appending the number to a key prefix and
 * looking the key up in CLanguage. Each method checks the range first, so that no key is asked for
 * outside its family. Descriptions go through CLanguage.Format, which also takes a count.
 */
namespace Morvatch.Client.Core;

// Texts by number, in the current language. A number outside its family gives the empty text.
public abstract partial class Globals
{
    /// <summary>
    /// Holds texts and not keys, so the names stay in the language that was current at the last
    /// loadClanCountry.
    /// </summary>
    public static readonly List<ClanCountryDM> ClanCountrys = [];

    private const int CountryCount = 67;
    /// <summary>
    /// Achievements count from 0, unlike quests, which start at 1.
    /// </summary>
    private const int LastAchievement = 21;

    // The keys of the daily quests begin with QW and those of the weekly ones with QD.
    private const int DailyMode = 1, LastDailyQuest = 11;
    private const int WeeklyMode = 2, LastWeeklyQuest = 14;

    public static string getArenaName(string aid) =>
        aid is "1" or "2" or "3" or "4" or "5" or "6" or "61" or "71" ? CLanguage.gLT("TXT_ARENA_NAME_" + aid) : "";

    /// <summary>
    /// A shop box is reduced to its grade and looked up again, so it shares the text of the plain
    /// chest of that grade.
    /// </summary>
    public static string getChestRare(int rare) => rare switch
    {
        >= ChestTypes.Plainest and <= ChestTypes.Finest => CLanguage.gLT("TXT_BOX_RARE" + rare),
        _ when ChestTypes.IsShopBox(rare) => getChestRare(ChestTypes.GradeOf(rare)),
        _ => "",
    };

    /// <summary>
    /// A shop box takes the text one below its grade: grade 3 leads to TXT_BTN_BOX_RARE2.
    /// </summary>
    public static string getCardRare(int rare) => rare switch
    {
        >= 1 and <= 4 => CLanguage.gLT("TXT_BTN_BOX_RARE" + rare),
        _ when ChestTypes.IsShopBox(rare) => getCardRare(ChestTypes.GradeOf(rare) - 1),
        _ => "",
    };

    /// <summary>
    /// The leader's key ends in 0 whatever the value of ClanRank.Leader, so that rank needs an arm
    /// of its own.
    /// </summary>
    public static string getClanLevel(int level) => level switch
    {
        >= ClanRank.Lowest and <= ClanRank.Highest => CLanguage.gLT("TXT_POPUP_CLAN_DETAIL_LEVEL" + level),
        ClanRank.Leader => CLanguage.gLT("TXT_POPUP_CLAN_DETAIL_LEVEL0"),
        _ => "",
    };

    public static string getAchievementName(int achiId) =>
        achiId is >= 0 and <= LastAchievement ? CLanguage.gLT("TXT_ACHI_W" + achiId) : "";

    public static string getAchievementDesc(int achiId, int count) =>
        achiId is >= 0 and <= LastAchievement ? CLanguage.Format("TXT_ACHI_WD" + achiId, count) : "";

    /// <summary>
    /// Quest 3 gives TXT_QUEST_QW3 in mode 1 and TXT_QUEST_QD3 in mode 2. Quests 12 to 14 exist in
    /// mode 2 only.
    /// </summary>
    public static string getQuestName(int achiId, int mode) => (mode, achiId) switch
    {
        (WeeklyMode, >= 1 and <= LastWeeklyQuest) => CLanguage.gLT("TXT_QUEST_QD" + achiId),
        (DailyMode, >= 1 and <= LastDailyQuest) => CLanguage.gLT("TXT_QUEST_QW" + achiId),
        _ => "",
    };

    public static string getQuestDesc(int achiId, int count, int mode) => (mode, achiId) switch
    {
        (WeeklyMode, >= 1 and <= LastWeeklyQuest) => CLanguage.Format("TXT_QUEST_QDD" + achiId, count),
        (DailyMode, >= 1 and <= LastDailyQuest) => CLanguage.Format("TXT_QUEST_QWD" + achiId, count),
        _ => "",
    };

    /// <summary>A phrase of the battle chat.</summary>
    public static string getGameMessage(int messageid) =>
        messageid is >= 1 and <= 6 ? CLanguage.gLT("TXT_BATTLE_GAME_M" + messageid) : "";

    /// <summary>
    /// The index, from 0 to 66, serves as both the country's ci and the end of its key, so the two
    /// must stay in step.
    /// </summary>
    public static void loadClanCountry() => ClanCountrys.Refill(
        Enumerable.Range(0, CountryCount)
            .Select(index => new ClanCountryDM { ci = index, cn = CLanguage.gLT("TXT_CLAN_CNT_" + index) }));
}
