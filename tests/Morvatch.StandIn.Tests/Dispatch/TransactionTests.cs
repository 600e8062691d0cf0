/*
 * Checks the rules that features build on: a handler's changes, pushes and timers take effect
 * together or not at all, timers follow the clock, and documents keep their changes across a
 * restart. Probe replaces the standard features and registers handlers that fail on purpose, along
 * with a deed, a key filler and a web route. Tally is the document in which the tests see the
 * effects.
 */
using Morvatch.StandIn.Accounts;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Tests.Dispatch;

public class TransactionTests : StandInTest
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Accounts are kept because the tests log in. Commands that neither feature registers go
    /// unserved, which the refusal of COMMAND_CLAIM_STAR relies on.
    /// </summary>
    protected override IFeature[] CreateFeatures() => [new AccountFeature(), new Probe()];

    [Theory]
    [InlineData(COMMAND_BUY_CARD, 1)]
    [InlineData(COMMAND_STRIKE_PUNCH, 0)]
    public void AFailedHandlerLeavesNoTraceButTheRefusalOfARequest(int code, int refusals)
    {
        var client = LogIn("ada");
        client.Send(code);
        // Gives the timer set by the failed handler its chance to ring; had it survived, the
        // stored coins would be one higher.
        Clock.Advance(Second);

        // A request is answered with one refusal and a notice with none. The list must match
        // exactly, so the totals pushed before the exception may not appear either.
        Assert.Equal(Enumerable.Repeat((code, Request.Refused), refusals), client.Drain().Select(reply => (reply.c, reply.err)));
        Assert.Equal(client.Login.coi, Stored("ada", player => player.Wallet.Coins));
        // Taking the expected fault out keeps DisposeAsync from failing the test; a second fault
        // would still do so.
        Assert.True(Faults.TryDequeue(out _));
    }

    [Fact]
    public void ARequestThatNoFeatureServesIsRefused() =>
        Assert.Equal(Request.Refused, LogIn("ada").Ask<ReceiveClaimStarsDM>(COMMAND_CLAIM_STAR).err);

    [Fact]
    public void TimersFollowTheClockUnlessCancelled()
    {
        List<string> rung = [];
        Server.Run(world =>
        {
            // Due at two seconds but disposed of at one. Both moments lie within a single advance,
            // so timers must ring in order of time, and the chained one with no delay must still
            // ring in that advance.
            var cancelled = world.After(2 * Second, _ => rung.Add("cancelled"));
            world.After(Second, later =>
            {
                cancelled.Dispose();
                later.After(TimeSpan.Zero, _ => rung.Add("chained"));
            });
            world.After(3 * Second, _ => rung.Add("late"));
        });

        Clock.Advance(2 * Second);
        Assert.Equal(["chained"], rung);
        Clock.Advance(Second);
        Assert.Equal(["chained", "late"], rung);
    }

    [Fact]
    public async Task DocumentsAreListedChangedAndDeleted()
    {
        // Get creates the missing documents, with keys out of order on purpose: the final list is
        // expected sorted.
        Server.Run(world => Array.ForEach(["b", "a", "c"], key => world.Documents.Get<Tally>(key)));
        Server.Run(world =>
        {
            world.Documents.Delete<Tally>("a");
            world.Documents.Get<Tally>("d");
            // Runs in the same transaction as the deletion and the creation, so All must leave out
            // "a" and include "d". Changing the document is enough to store it; there is no call
            // to save.
            world.Documents.All<Tally>().ForEach(entry => entry.Document.Count++);
        });
        await RestartAsync();

        var stored = Server.Run(world => world.Documents.All<Tally>()).Select(entry => (entry.Key, entry.Document.Count));
        Assert.Equal([("b", 1), ("c", 1), ("d", 1)], stored);
    }

    [Fact]
    public async Task ADeedIsHeardAndItsKeysReachEveryRecordThatHasThem()
    {
        var client = LogIn("ada");
        Assert.Equal("ada", await PostAsync(Server.Url + "/pay", new() { ["uid"] = "ada" }));
        // The record is pushed with its kcs unset, so the 5 can only come from the registered
        // keys.
        Seed("ada", player => player.Push(COMMAND_CHEST_OPEN, new ReceiveOpenChestDM()));

        Assert.Equal(5, client.Take<ReceiveOpenChestDM>().kcs);
        Assert.Equal(5, LogIn("ada").Login.kcs);
    }

    private sealed class Tally
    {
        public int Count { get; set; }
    }

    private sealed class TallyKeys(Tally tally)
    {
        /// <summary>
        /// The name must equal that of the field to be filled in outgoing records.
        /// </summary>
        public int kcs = tally.Count;
    }

    private sealed class Probe : IFeature
    {
        public void Register(Routes on)
        {
            on.Request<SendBuyCardDM>(COMMAND_BUY_CARD, (request, _) => PayAndFail(request));
            on.Notice<SendStrikePunchDM>(COMMAND_STRIKE_PUNCH, (request, _) => PayAndFail(request));
            // Earning coins on the web route raises this deed, which is how 5 coins become a count
            // of 5.
            on.Deed<Earned>((player, earned) => player.State<Tally>().Count += (int)earned.Coins);
            on.FillKeys(player => new TallyKeys(player.State<Tally>()));
            on.Http("/pay", call =>
            {
                call.Player!.Wallet.Earn(coins: 5);
                return call["uid"];
            });
        }

        /// <summary>
        /// Leaves a stored change, a push and a timer behind before it throws, one of each kind
        /// that has to be undone.
        /// </summary>
        private static void PayAndFail(Request request)
        {
            request.Player.Wallet.Earn(coins: 1);
            request.Player.Wallet.PushTotals();
            request.World.After(Second, later => later.Players["ada"].Wallet.Earn(coins: 1));
            throw new InvalidOperationException();
        }
    }
}
