/*
 * Opens chests of several kinds through one request, where the sign of the id tells the source. A
 * positive id is a chest in a slot; any other is negated and tried in turn as the free box, a shop
 * box, the kill-count chest and a voucher. Either lookup yields a Claim, from which Open settles
 * the price, ends the right and has Loot pay out. Kills are added up here after each finished
 * match.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Shop;

namespace Morvatch.StandIn.Chests;

/// <summary>Opens whatever a player is entitled to: chests in slots, shop boxes, the kill-count chest and vouchers.</summary>
public sealed class ChestOpeningFeature : IFeature
{
    /// <summary>
    /// GemsDue answers a priced claim when the message does not set isf; TooFewGems means that the
    /// wallet could not pay.
    /// </summary>
    private const int GemsDue = 3, TooFewGems = 4;

    /// <summary>The client's clock moves in whole seconds, so it may call a chest ready this much too early.</summary>
    private const long ClockSlackMilliseconds = 1500;

    public void Register(Routes on)
    {
        on.Request<SendOpenChestDM>(COMMAND_CHEST_OPEN, Open);
        on.Deed<MatchFinished>((player, match) => player.State<KillCounter>().Kills += match.Outcome.Own.Kills);
        on.FillKeys(player => new KillKeys(player.State<KillCounter>()));
        on.Fill<ReceiveAuthDM>(OfferBoxes);
    }

    private static void OfferBoxes(Player player, ReceiveAuthDM login)
    {
        ChestDM Box(int place)
        {
            // Box types count down from the plainest, so place 2 is the third box and costs 260
            // gems. This is the full price; Slotless applies the player's promotion on opening.
            int type = ChestTypes.PlainestBox - place;
            var contents = ChestContents.Of(type, player.Standing.Arena);
            contents.price = ChestPrices.OfBox(type);
            return new() { chest_type = type, chest_arena = contents.chest_arena, config = contents };
        }

        (login.bc1, login.bc2, login.bc3, login.bc4) = (Box(0), Box(1), Box(2), Box(3));
        login.ifsc = player.State<FreeBox>().IsTaken ? 1 : 0;
    }

    private static void Open(Request request, SendOpenChestDM message)
    {
        var player = request.Player;
        if ((message.cid > 0 ? InSlot(player, message) : Slotless(player, -message.cid)) is not { } claim)
        {
            request.Refuse();
            return;
        }

        int type = claim.Contents.chest_type;
        var reply = new ReceiveOpenChestDM
        {
            cid = message.cid,
            ct = type,
            caa = claim.Contents.chest_arena,
            rr = ChestTypes.GradeOf(type),
            ogem = claim.Price,
        };
        // The wallet is touched only when isf is set, so asking without it costs nothing.
        if (claim.Price > 0)
            reply.err = !message.isf ? GemsDue : player.Wallet.TrySpend(gems: claim.Price) ? 0 : TooFewGems;

        if (reply.err == 0)
        {
            // The right ends only once the price is settled, so a failed opening leaves the chest,
            // counter or voucher as it was.
            claim.UseUp();
            (reply.wcoi, reply.wgem, reply.oc) = Loot.Grant(player, claim.Contents);
            player.Did(new ChestOpened());
            (reply.mcoi, reply.mgem) = (player.Wallet.Coins, player.Wallet.Gems);
        }

        request.Reply(reply);
        if (reply is { err: 0, mgem: 0 })
            player.Wallet.PushTotals();
    }

    private static Claim? InSlot(Player player, SendOpenChestDM message)
    {
        var held = player.Chests.Held;
        if (held.Find(chest => chest.cid == message.cid) is not { } chest)
            return null;

        long now = player.World.NowMilliseconds;
        // StartTimer sets is_wait to 0, so a chest whose timer never started is not ready,
        // whatever its date. With the slack, an open_date of 10000 passes from 8500 on.
        bool isReady = chest.is_wait == 0 && chest.open_date <= now + ClockSlackMilliseconds;
        bool isFree = isReady || (message.ifc && chest.cid == player.State<LessonChests>().FirstId);
        return new(chest.config, isFree ? 0 : ConfigChestGem.PriceToOpen(ChestPrices.Rows, chest, now), () => held.Remove(chest));
    }

    private static Claim? Slotless(Player player, int number)
    {
        Claim Of(int type, int price, Action useUp) => new(ChestContents.Of(type, player.Standing.Arena), price, useUp);

        var freeBox = player.State<FreeBox>();
        // Tested before the shop rule, so the plainest box is free once and later requests fall
        // through to the checks below.
        if (number == ChestTypes.PlainestBox && !freeBox.IsTaken)
            return Of(number, price: 0, () => freeBox.IsTaken = true);

        if (ChestTypes.IsShopBox(number))
            return Of(number, player.State<Promotion>().Discounted(ChestPrices.OfBox(number)), () => { });

        if (number == ChestTypes.KillCount && player.State<KillCounter>() is { Kills: KillCounter.Goal } counter)
            return Of(number, price: 0, () => counter.Kills = 0);

        // The number is only the voucher's key, and the value is the chest type to open. An
        // unknown number gives null, which Open refuses.
        var vouchers = player.State<ChestVouchers>().TypeByNumber;
        return vouchers.TryGetValue(number, out int promised) ? Of(promised, price: 0, () => vouchers.Remove(number)) : null;
    }

    /// <summary>A chest that the player may open, its price in gems, and what ends the right to it.</summary>
    private sealed record Claim(ChestClass Contents, int Price, Action UseUp);

    private sealed class FreeBox
    {
        public bool IsTaken { get; set; }
    }

    private sealed class KillKeys(KillCounter counter)
    {
        /// <summary>
        /// Copied when the object is built, so later kills do not show in it.
        /// </summary>
        public int kcs = counter.Kills;
        public int kct = KillCounter.Goal;
    }
}
