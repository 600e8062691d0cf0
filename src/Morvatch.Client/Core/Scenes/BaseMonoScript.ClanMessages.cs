/*
 * Brings the player's clan data in CurrentUser up to date from the server's replies. onReceiveData
 * hands over whatever its own cases do not match, so messages that have nothing to do with clans
 * arrive here too and pass through without effect. The overlay is dealt with first, then one
 * switch picks a handler by message type and error code. The Store methods below it copy the
 * reply's fields into CurrentUser, and screens have to read them from there.
 */
namespace Morvatch.Client.Core.Scenes;

// What the clan replies change in any scene.
public abstract partial class BaseMonoScript
{
    private void OnClanMessage(ReceiveBaseDM data)
    {
        // Runs before any error code is looked at, so a refused request releases the overlay as
        // well. The list has to cover the replies to what SendAndLoad sends.
        if (data is ReceiveClanJoinExitDM or ReceiveClanCardRequestDM or ReceiveClanLevelPlusDM or ReceiveClanLevelMinusDM
            or ReceiveClanKickDM or ReceiveClanNewDM or ReceiveClanUpdateDM)
        {
            loadingLayer.close();
        }

        switch (data)
        {
            // A joiner is a member at once and an applicant is not, until the feed says otherwise: a flag left over from
            // the last clan would show an applicant the chat and the battle.
            case ReceiveClanJoinExitDM { err: 0, jt: ClanJoinType.Join or ClanJoinType.Apply } joined:
                CurrentUser.SetClan(joined.ci, joined.cn, joined.cl, joined.cf);
                CurrentUser.ClanIsApproveUser = joined.jt == ClanJoinType.Join;
                break;
            case ReceiveClanJoinExitDM { err: 0, jt: ClanJoinType.Leave }:
                CurrentUser.LeaveClan();
                break;
            case ReceiveClanGetActionListDM { err: 0 } page:
                StoreFeedPage(page);
                break;
            // Reached only with a nonzero err, as the case above takes the pages that succeeded;
            // swapping the two would turn every page into a lost clan.
            case ReceiveClanGetActionListDM:
                LoseClan();
                break;
            // A row for another clan is dropped, for example one still queued when the player has
            // moved from clan 7 to clan 9.
            case ReceiveClanMessageDM { err: 0 } message when message.ci == CurrentUser.ClanID:
                StoreFeedRow(message.ca);
                break;
            case ReceiveClanCardRequestDM { err: 0 } request:
                CurrentUser.CurrentRequestCardTime = request.lrct;
                break;
            case ReceiveClanCardDonateDM { err: 0 } donation:
                StoreDonation(donation);
                break;
            case ReceiveClanNewDM { err: 0 } founded:
                CloseClanForm();
                StoreFoundedClan(founded);
                break;
        }
    }

    private static void StoreFeedPage(ReceiveClanGetActionListDM page)
    {
        CurrentUser.SetClan(page.ci, page.cn, page.cl, page.cf);
        CurrentUser.ClanOnlineUser = page.ou;
        CurrentUser.ClanTotalElo = page.el;
        CurrentUser.ClanMaxUser = page.mu;
        CurrentUser.ClanOwner = page.cow;
        CurrentUser.ClanActionPerDoanteCount1 = page.apdc1;
        CurrentUser.ClanActionPerDoanteCount2 = page.apdc2;
        CurrentUser.ClanActionPerDoanteCount3 = page.apdc3;
        CurrentUser.ClanActionPerDoanteCount4 = page.apdc4;
        CurrentUser.ClanIsApproveUser = page.iauc;
        // sendClanActionInfo sends this index back with the next request, so it has to be taken
        // from each page.
        CurrentUser.ClanActionLastIndex = page.lii;
        // Only the page marked as the first asks for the rows already held to be cleared; a later
        // page leaves them in place.
        CurrentUser.LoadAllClanActionList(page.ca, isClear: page.lli == ClanFeedMark.FirstPage);
    }

    /// <summary>A feed that is refused means that the player is no longer a member.</summary>
    private static void LoseClan()
    {
        CurrentUser.LeaveClan();
        CurrentUser.ClanOnlineUser = 0;
        CurrentUser.ClanOwner = "";
        CurrentUser.ClanIsApproveUser = false;
    }

    /// <summary>
    /// A new row goes to index 0, ahead of those already held. A changed row replaces the one with
    /// the same i and keeps its place; if none is held, FindIndex gives -1, the pattern fails and
    /// the row is ignored.
    /// </summary>
    private static void StoreFeedRow(ClanActionListDM row)
    {
        List<ClanActionListDM> feed = CurrentUser.allClanActionList;
        if (row.sat == ClanFeedMark.NewRow)
            feed.Insert(0, row);
        else if (row.sat == ClanFeedMark.ChangedRow && feed.FindIndex(known => known.i == row.i) is >= 0 and var place)
            feed[place] = row;
    }

    /// <summary>
    /// Each half applies on its own: a dc below 1 leaves the card counts alone, and a negative mcoi
    /// leaves the coins alone. Zero coins is a real balance and is stored.
    /// </summary>
    private static void StoreDonation(ReceiveClanCardDonateDM donation)
    {
        if (donation.dc >= 1)
            CurrentUser.setMyCardCount(donation.dc, donation.dcc);
        if (donation.mcoi >= 0)
            CurrentUser.Coins = donation.mcoi;
    }

    private static void StoreFoundedClan(ReceiveClanNewDM clan)
    {
        CurrentUser.SetClan(clan.ci, clan.cn, clan.cl, clan.cf);
        CurrentUser.ClanOwner = clan.cow;

        // The founder is a member at once, before the first page of the feed says so.
        CurrentUser.ClanIsApproveUser = true;
        if (clan.mcoi >= 0)
            CurrentUser.Coins = clan.mcoi;
    }
}
