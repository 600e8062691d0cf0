/*
 * Connects the quest and achievement books to the client's requests and to the deeds of other
 * features. Each FeatDone goes into both books, and claims are paid by the books themselves. When
 * a match begins, the goals that can already be claimed are noted in the player's state. When it
 * finishes, they are subtracted from those claimable then, and the rest goes into the match
 * result. The books are created per use, as their data lives in the player's state.
 */
using Morvatch.StandIn.Dispatch;
using Morvatch.StandIn.Matches;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Goals;

/// <summary>
/// Lists and pays quests and achievements, and tells a player which of them a match has finished. It must therefore follow
/// the features that pay for a match or count it.
/// </summary>
public sealed class GoalFeature : IFeature
{
    /// <summary>
    /// Shares a field with the quest modes, so it must differ from both: mode and id together
    /// identify a goal in the match result.
    /// </summary>
    private const int AchievementMode = 3;

    public void Register(Routes on)
    {
        on.Request(COMMAND_ACHIEVEMENT_LIST, request =>
            request.Reply(new ReceiveAchievementListDM { al = [.. new AchievementBook(request.Player).All] }));
        on.Request(COMMAND_QUEST_LIST, request =>
            request.Reply(new ReceiveQuestListDM { ql = [.. new QuestBook(request.Player).Open] }));
        on.Request(COMMAND_GET_A_Q_LIST, ListFeatured);
        on.Request<SendAchievementClaimDM>(COMMAND_ACHIEVEMENT_CLAIM, ClaimAchievement);
        on.Request<SendQuestClaimDM>(COMMAND_QUEST_CLAIM, ClaimQuest);

        on.Deed<FeatDone>((player, done) => new AchievementBook(player).Count(done));
        on.Deed<FeatDone>((player, done) => new QuestBook(player).Count(done));
        // Copied into an array now, since a list worked out later would already include what the
        // match brought.
        on.Deed<MatchBegan>((player, _) => player.State<GoalsBeforeMatch>().Claimable = [.. Claimable(player)]);
        on.Deed<MatchFinished>((player, finished) => FillResult(player, finished.Result));
        on.Fill<ReceiveAuthDM>(FillLogin);
    }

    private static void ListFeatured(Request request) => request.Reply(new ReceiveGetAchiQuestList
    {
        al = new AchievementBook(request.Player).Featured,
        qq = new QuestBook(request.Player).Featured,
    });

    private static void ClaimAchievement(Request request, SendAchievementClaimDM claim)
    {
        // The cast accepts any number; TryClaim turns away those that are no Feat.
        var (book, wallet, feat) = (new AchievementBook(request.Player), request.Player.Wallet, (Feat)claim.at);
        if (!book.TryClaim(feat))
        {
            request.Refuse();
            return;
        }

        // Read after the claim, so the record shows the next stage and the coins and gems include
        // the prize.
        request.Reply(
            new ReceiveAchievementClaimDM { al = book[feat], alm = book.Featured, coi = wallet.Coins, gem = wallet.Gems });
    }

    private static void ClaimQuest(Request request, SendQuestClaimDM claim)
    {
        var (book, wallet) = (new QuestBook(request.Player), request.Player.Wallet);
        // Quest ids repeat between the daily and weekly series, so the mode is needed to tell them
        // apart.
        if (!book.TryClaim(claim.at, claim.m))
        {
            request.Refuse();
            return;
        }

        request.Reply(
            new ReceiveQuestClaimDM { at = claim.at, m = claim.m, qq = book.Featured, coi = wallet.Coins, gem = wallet.Gems });
    }

    private static void FillLogin(Player player, ReceiveAuthDM login)
    {
        var quests = new QuestBook(player);
        (login.al, login.qq) = (new AchievementBook(player).Featured, quests.Featured);
        // Counts only quests ready to be claimed; claimable achievements are not included.
        login.aqc = quests.Open.Count(quest => quest.l);
    }

    private static void FillResult(Player player, ReceiveEndGameDM result)
    {
        var before = player.State<GoalsBeforeMatch>().Claimable;
        (result.alm, result.qqm) = (new AchievementBook(player).Featured, new QuestBook(player).Featured);
        // Compares by mode and id alone. A player who goes from 2 to 3 wins sees the Wins
        // achievement here, but one who began with 3 unclaimed wins does not, even though it is
        // still claimable.
        result.aoql = [.. Claimable(player).ExceptBy(before.Select(goal => (goal.m, goal.t)), goal => (goal.m, goal.t))];
    }

    private static IEnumerable<EndGameQuests> Claimable(Player player) =>
    [
        .. from quest in new QuestBook(player).Open
           where quest.l
           select new EndGameQuests { m = quest.qm, t = quest.i, go = quest.g, ge = quest.e },
        .. from goal in new AchievementBook(player).All
           where goal.l
           select new EndGameQuests { m = AchievementMode, t = goal.i, go = goal.g, ge = goal.e },
    ];

    /// <summary>
    /// Kept in the player's state because a match begins and ends in different transactions.
    /// </summary>
    private sealed class GoalsBeforeMatch
    {
        public EndGameQuests[] Claimable { get; set; } = [];
    }
}
