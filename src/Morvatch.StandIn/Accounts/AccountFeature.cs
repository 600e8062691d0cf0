using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Accounts;

/// <summary>Answers pings, hears the line test's answers, and fills in the keys that tell players who they are and what they
/// have.</summary>
public sealed class AccountFeature : IFeature
{
    public void Register(Routes on)
    {
        on.Request(COMMAND_PING, request => request.Reply(new ReceivePingDM()));

        // The stand-in starts no line test, and a client answers every one that it is sent, refused or not: were its answer
        // refused in turn, the two would go on answering each other.
        on.Notice<SendPingTestDM>(COMMAND_PING_TEST, (_, _) => { });
        on.Fill<ReceiveAuthDM>(FillLogin);
        on.FillKeys(player => new ExperienceKeys(player.Standing));
    }

    private static void FillLogin(Player player, ReceiveAuthDM login)
    {
        var account = player.Account;
        login.uid = player.Id;
        login.n = account.Nick;
        login.created_at = account.CreatedAt.ToUnixTimeMilliseconds();
        login.tst = player.World.NowMilliseconds;
        login.pgc = account.GamesPlayed;
        login.ieula = account.HasAcceptedTerms;
        // The client shows the terms only to a new player, so nobody stops being one before accepting them.
        login.inu = account.GamesPlayed == 0 || !account.HasAcceptedTerms;
        login.coi = player.Wallet.Coins;
        login.gem = player.Wallet.Gems;
        login.el = player.Standing.Elo;
        login.l = player.Standing.Level;
        login.cst = [.. player.Chests.Held];
        login.chest_slot_size = player.Chests.Slots;
    }

    private sealed class ExperienceKeys(Standing standing)
    {
        public int le = standing.Experience;

        // The last point that still belongs to the level; the client adds one.
        public int led = PlayerLevels.SpanOf(standing.Level) - 1;
        public int les = PlayerLevels.StartOf(standing.Level);
    }
}
