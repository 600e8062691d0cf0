/*
 * Copies a login reply into the player's static state, group by group. LoadLogin runs four private
 * loaders and, between them, loadGameConfig, which reads the settings file from the device.
 * PlayerID has to be set beforehand, as that file's name holds it and nothing here sets it. Lists
 * are refilled in place, and a null array leaves its list empty.
 */
namespace Morvatch.Client.Core.State;

public static partial class CurrentUser
{
    /// <summary>Takes the player's share of a login reply, and the settings file with it.</summary>
    internal static void LoadLogin(ReceiveAuthDM login)
    {
        LoadProfile(login);
        LoadMembership(login);
        // Comes after LoadProfile, because a missing or wholly unreadable file has its hints set
        // from IsNewUser, which LoadProfile takes from the reply.
        loadGameConfig();
        LoadOffers(login);
        LoadProgress(login);
    }

    private static void LoadProfile(ReceiveAuthDM login)
    {
        (Nick, FirstName, LastName, Country) = (login.n, login.fn, login.ln, login.cc);
        (Level, LevelExp, LevelExpDif, LevelExpStart) = (login.l, login.le, login.led, login.les);
        (Coins, Gems, Elo) = (login.coi, login.gem, login.el);
        LoadChest(login.cst);
        loadArenaList(login.ael);
        loadEventsList(login.aele);
        LoadChallenges(login.chl);
        israte = login.ir;
        IsNewUser = login.inu;
        IsEula = login.ieula;
        totalGameCount = login.pgc;

        // FromUnixTimeMilliseconds throws outside its range, so a negative time becomes 0, the
        // start of 1970 in UTC, and one too large becomes the last that DateTimeOffset can hold.
        long created = Math.Clamp(login.created_at, 0, DateTimeOffset.MaxValue.ToUnixTimeMilliseconds());
        created_at = DateTimeOffset.FromUnixTimeMilliseconds(created).LocalDateTime;
    }

    private static void LoadMembership(ReceiveAuthDM login)
    {
        SetClan(login.ci, login.cn, login.cl, login.cf);
        ClanOwner = login.cow;
        (ClanMemberSize, ClanMaxMemberSize) = (login.cmm, login.cms);
        (ClanNewNeedElo, ClanNewNeedCoins) = (login.cnel, login.cncoi);
        (CurrentRequestCardTime, ClanRequestHour) = (login.lrct, login.cnrc);
    }

    private static void LoadOffers(ReceiveAuthDM login)
    {
        (PromotionEndDate, PromotionChest, PromotionGold, PromotionGem) = (login.ped, login.pch, login.pgo, login.pge);
        // The setter holds this between 0 and 50, so a reply of 80 stores 50.
        chest_slot_size = login.chest_slot_size;
        starter_pack_used = login.starter_pack_used;
        isFirstSpecialChest = login.ifsc;
        allShopCards.Refill(login.sc);
        allShopCardsTime = login.sct;
        (dailyReardCoins, dailyReardNextTime, dailyReardIsClaim) = (login.drc, login.drt, login.dric);
    }

    private static void LoadProgress(ReceiveAuthDM login)
    {
        (myAchievement, myQuest, claimQuestCount) = (login.al, login.qq, login.aqc);
        (KillCountStart, KillCountTop) = (login.kcs, login.kct);
        (CurrentRewardDay, CurrentRewardIsClaim, CurrentRewardNextRewardDate) = (login.cud, login.cic, login.cit);
        (StarLevel, StarLevelCount, StarEnddate, StarChestType) = (login.ssl, login.sslc, login.ssed, login.ssrc);
        // A changed count raises StarCountChanged before it is stored, so listeners find the new
        // level and end date set above, but still the old StarCount.
        StarCount = login.ssc;
    }
}
