/*
 * Looks after chests from their award until they are ready to open. An awarded chest gets its
 * contents from its own type and arena, StartTimer sets its opening time and ShortenTimer brings
 * that nearer. The state lives in the held chest itself, where is_wait 0 marks a started timer.
 * AddSlot sells more slots for gems.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Chests;

/// <summary>Fills the chests that take a slot, runs their timers and sells further slots.</summary>
public sealed class ChestSlotFeature : IFeature
{
    private const int VideosPerChest = 2, MinutesPerVideo = 10;

    /// <summary>How long a chest without any minutes takes.</summary>
    private const long ShortestWaitMilliseconds = 3000;

    public void Register(Routes on)
    {
        on.Deed<ChestAwarded>((_, awarded) =>
            awarded.Chest.config = ChestContents.Of(awarded.Chest.chest_type, awarded.Chest.chest_arena));
        on.Fill<ReceiveAuthDM>((_, login) =>
            (login.cg, login.ccprc, login.ccprt) = ([.. ChestPrices.Rows], VideosPerChest, MinutesPerVideo));
        on.Request<SendOpenChestDM>(COMMAND_CHEST_OPEN_WAIT, StartTimer);
        on.Request<SendChestRewardTimeListDM>(COMMAND_SET_CHEST_REWARD_TIME, ShortenTimer);
        on.Request(COMMAND_INCREASE_CHEST_SLOT_SIZE, AddSlot);
    }

    private static void StartTimer(Request request, SendOpenChestDM message)
    {
        var held = request.Player.Chests.Held;
        // One timer may be started at a time. A chest whose time is up still has is_wait 0, so it
        // blocks the others until it leaves Held.
        if (held.Exists(chest => chest.is_wait == 0) || held.Find(chest => chest.cid == message.cid) is not { } chest)
        {
            request.Refuse();
            return;
        }

        long now = request.World.NowMilliseconds;
        chest.is_wait = 0;
        // The opening time is in minutes: 0 gives the 3000 ms minimum, and 15 gives 900000 ms.
        chest.open_date = now + Math.Max(ShortestWaitMilliseconds, chest.open_time * TimeSpan.MillisecondsPerMinute);
        request.Reply(new JsonMessage<ReceiveOpenWaitChestDM>
        {
            data = new() { cid = chest.cid, opendate = chest.open_date, opentime = chest.open_time, tst = now },
        });
    }

    private static void ShortenTimer(Request request, SendChestRewardTimeListDM message)
    {
        var chest = request.Player.Chests.Held.Find(chest => chest.cid == message.cid);
        // The pattern also fails on null, so an unknown chest is refused like one that is not
        // started or has used both videos.
        if (chest is not { is_wait: 0, reward_count: < VideosPerChest })
        {
            request.Refuse();
            return;
        }

        chest.reward_count++;
        // The date may fall into the past, which simply counts as ready when the chest is opened.
        chest.open_date -= MinutesPerVideo * TimeSpan.MillisecondsPerMinute;
        request.Reply(new ReceiveChestRewardTimeChestDM { ch = chest, tst = request.World.NowMilliseconds });
    }

    // The client takes the gems itself, so no total is pushed.
    private static void AddSlot(Request request)
    {
        var chests = request.Player.Chests;
        // The limit is tested before the wallet, so a player with the most slots is not charged.
        if (chests.Slots < IncreaseResponse.MostSlots && request.Player.Wallet.TrySpend(gems: IncreaseResponse.SlotPrice))
            request.Reply(new IncreaseResponse { data = ++chests.Slots });
        else
            request.Refuse();
    }
}
