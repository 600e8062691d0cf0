/*
 * Runs each challenge as a cycle of Enter, battles and Claim, with the progress kept in the
 * player's ChallengeRuns. Enter takes the fee and opens the run, Admit lets challenge matches
 * start only while it is open, and CountBattle adds each result until the wins or losses reach the
 * design's limit. Claim then pays and clears the run, so that it can be entered again. RunOf gives
 * every step the same stored run, and Describe turns it into what the client sees.
 */
using Morvatch.StandIn.Cards;
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Matches.Entering;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Contests;

/// <summary>Takes the fee for a challenge, counts its battles and pays when the run is over.</summary>
public sealed class ChallengeFeature : IFeature
{
    private const int KindsOfCardInPrize = 3;

    public void Register(Routes on)
    {
        on.Request<SendChallengeEnterDM>(COMMAND_CHALLENGE_ENTER, Enter);
        on.Request<SendChallengeClaimDM>(COMMAND_CHALLENGE_CLAIM, Claim);
        on.Deed<EntryAsked>((player, asked) => Admit(player, asked.Entry));
        on.Deed<MatchFinished>(CountBattle);
        on.Fill<ReceiveAuthDM>((player, login) =>
            login.chl = [.. ChallengeDesign.All.Select(design => Describe(player, design))]);
    }

    private static void Enter(Request request, SendChallengeEnterDM message)
    {
        var player = request.Player;
        // Checked before any money moves. A run that is over but not claimed is still entered, so
        // it must be claimed before the next entry.
        if (ChallengeDesign.Find(message.cid) is not { } design
            || player.Standing.Level < design.MinLevel
            || RunOf(player, design) is not { IsEntered: false, Entries: < ChallengeDesign.EntriesPerDay } run)
        {
            request.Refuse();
            return;
        }

        var (gold, gems) = design.Fee;
        if (!player.Wallet.TrySpend(gold, gems))
        {
            // On failure coi or gem holds what is missing, not the balance: with 12 gems against a
            // fee of 20, gem is 8. Gems are tested first, and otherwise gold is named as the lack.
            request.Reply(gems > player.Wallet.Gems
                ? new ReceiveChallengeEnterDM { err = ReceiveChallengeEnterDM.LacksGems, gem = gems - player.Wallet.Gems }
                : new ReceiveChallengeEnterDM { err = ReceiveChallengeEnterDM.LacksGold, coi = gold - player.Wallet.Coins });
            return;
        }

        run.IsEntered = true;
        run.Entries++;
        player.Wallet.PushTotals();
        request.Reply(
            new ReceiveChallengeEnterDM { chl = Describe(player, design), coi = player.Wallet.Coins, gem = player.Wallet.Gems });
    }

    private static void Claim(Request request, SendChallengeClaimDM message)
    {
        var player = request.Player;
        // The "is var" pattern always matches and serves only to name the run. No check of
        // IsEntered is needed, since battles count only in an entered run and a fresh one is not
        // over.
        if (ChallengeDesign.Find(message.cid) is not { } design || RunOf(player, design) is var run && !run.IsOver(design))
        {
            request.Refuse();
            return;
        }

        // Worked out before the wins are cleared. Three wins in design 1 make 1 + 2 + 3 = 6
        // shares, so 300 gold and 6 cards. The reset also makes a second claim fail.
        var prize = design.PrizeFor(run.Wins);
        (run.IsEntered, run.Wins, run.Losses) = (false, 0, 0);
        player.Wallet.Earn(prize.wc, prize.wg);
        request.Reply(new ReceiveChallengeClaimDM
        {
            coi = prize.wc,
            gem = prize.wg,
            ca = DealCards(player, prize.wca),
            mcoi = player.Wallet.Coins,
            mgem = player.Wallet.Gems,
            chl = Describe(player, design),
        });
    }

    /// <summary>
    /// Equal minimum and maximum ask for a fixed number of copies. The pool follows the player's
    /// arena at the time of the claim and stops at Rare.
    /// </summary>
    private static CardAll[] DealCards(Player player, int copies) => Loot.GrantCards(player, new RCard
    {
        min_card = copies,
        max_card = copies,
        max_diff = KindsOfCardInPrize,
        cards = [.. Catalogue.UpTo(player.Standing.Arena).Where(card => card.Rarity <= Rarity.Rare).Select(card => card.Id)],
    });

    private static void Admit(Player player, Entry entry)
    {
        if (entry.Kind == MatchKind.Challenge && RunningChallenge(player, entry) is null)
            entry.Refuse();
    }

    private static void CountBattle(Player player, MatchFinished finished)
    {
        // Matches outside a running challenge end here, as do those that finish once the run is
        // over.
        if (RunningChallenge(player, finished.Outcome.Entry) is not { } design)
            return;

        var run = RunOf(player, design);
        if (finished.Outcome.IsWon)
            run.Wins++;
        else
            run.Losses++;
        // Described after counting, so the result shows the new score.
        finished.Result.chl = Describe(player, design);
    }

    /// <summary>
    /// Admission and counting share this test: the arena must be the design's own, and the run
    /// entered and not over.
    /// </summary>
    private static ChallengeDesign? RunningChallenge(Player player, Entry entry) =>
        ChallengeDesign.Find(entry.ChallengeId) is { } design && design.Arena == entry.Arena
        && RunOf(player, design) is { IsEntered: true } run && !run.IsOver(design)
            ? design
            : null;

    /// <summary>
    /// In design 1 after one win, cr is 1 share (50 gold), nr is 3 (150) and tr is 6 (300). The Min
    /// keeps nr from promising a win beyond the last.
    /// </summary>
    private static Challenge Describe(Player player, ChallengeDesign design)
    {
        var run = RunOf(player, design);
        return new()
        {
            chi = design.Id,
            a = design.Arena,
            lvl = design.MinLevel,
            efc = design.Fee.Gold,
            efg = design.Fee.Gems,
            twc = design.Wins,
            tlc = design.Losses,
            dtc = ChallengeDesign.EntriesPerDay,
            dc = run.Entries,
            ns = Period.DayOf(player.World.Now).EndMilliseconds,
            ist = run.IsEntered ? 1 : 0,
            wc = run.Wins,
            lc = run.Losses,
            cr = design.PrizeFor(run.Wins),
            nr = design.PrizeFor(Math.Min(run.Wins + 1, design.Wins)),
            tr = design.PrizeFor(design.Wins),
        };
    }

    /// <summary>A run outlasts its day; only the count of entries begins afresh.</summary>
    private static Run RunOf(Player player, ChallengeDesign design)
    {
        var runs = player.State<ChallengeRuns>().ById;
        // Stored at once, even when new, so callers can change the returned run directly and the
        // changes stay with the player.
        var run = runs[design.Id] = runs.GetValueOrDefault(design.Id) ?? new();
        long today = Period.DayOf(player.World.Now).Number;
        // Done on access, so no timer is needed at midnight. A new run has Day 0 and gets its day
        // here too.
        if (run.Day != today)
            (run.Day, run.Entries) = (today, 0);
        return run;
    }

    private sealed class Run
    {
        public bool IsEntered;
        public int Wins, Losses, Entries;
        public long Day;

        /// <summary>
        /// Either limit ends the run: design 1 is over at 3 wins or at 2 losses.
        /// </summary>
        public bool IsOver(ChallengeDesign design) => Wins >= design.Wins || Losses >= design.Losses;
    }

    private sealed class ChallengeRuns
    {
        public Dictionary<int, Run> ById { get; init; } = [];
    }
}
