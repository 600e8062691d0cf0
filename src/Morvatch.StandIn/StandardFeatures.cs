/*
 * Builds the default list of features, which StandInOptions uses unless it is given another. Each
 * feature registers its own routes and listeners, so one left out of the list goes unanswered, and
 * a new one has no effect until it is added here.
 */
using Morvatch.StandIn.Dispatch;

namespace Morvatch.StandIn;

/// <summary>Everything the stand-in can do. Listeners to one deed or record run in this order.</summary>
public static class StandardFeatures
{
    /// <summary>
    /// Each call makes new instances. Position matters where several features listen to the same
    /// thing: DailyShopFeature, for one, fills the login reply ahead of StarterPackFeature.
    /// </summary>
    public static IFeature[] Create() =>
    [
        new Accounts.AccountFeature(),
        new Accounts.TermsFeature(),
        new Accounts.NameFeature(),
        new Feedback.FeedbackFeature(),
        new Feedback.PagesFeature(),
        new Profiles.ProfileFeature(),

        new Cards.CollectionFeature(),
        new Cards.DeckFeature(),
        new Chests.ChestSlotFeature(),
        new Chests.ChestOpeningFeature(),
        new Chests.LessonChestFeature(),
        new Chests.PromoCodeFeature(),
        new Shop.DailyShopFeature(),
        new Shop.StoreFeature(),
        new Shop.StarterPackFeature(),
        new Rewards.LadderFeature(),
        new Rewards.PlayTimeFeature(),
        new Rewards.LoginRewardFeature(),
        new Rewards.MascotFeature(),
        new Cards.UpgradeFeature(),

        new Matches.MatchFeature(),
        new Contests.ChallengeFeature(),
        new Contests.EventFeature(),
        new Goals.FeatFeature(),
        new Goals.GoalFeature(),
        new News.NewsFeature(),
        new Ranking.LeaderboardFeature(),
        new Ranking.StarFeature(),
        new Ranking.TrophyRoadFeature(),

        new Clans.ClanRegistryFeature(),
        new Clans.MembershipFeature(),
        new Clans.FeedFeature(),
        new Clans.DonationFeature(),
        new Clans.ClanBattleFeature(),
        new Clans.ComputerMatesFeature(),

        new Tutorial.TutorialFeature(),
    ];
}
