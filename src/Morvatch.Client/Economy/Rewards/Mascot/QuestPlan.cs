/*
 * Maps each kind of mascot quest to what the client needs to run it: two icon numbers, a way to
 * lead the player there, and a pair of actions that add and remove a handler on the event that
 * ends it. PanelMaskotQuest looks a plan up with Of, takes the icon for an open or a finished
 * quest, and calls Go with the home scene when the player accepts. The plans hold no state of
 * their own, so one set serves all quests.
 */
using Morvatch.Client.Economy.Rewards.Login;
using Morvatch.Client.Economy.Rewards.PlayTime;
using Morvatch.Client.Economy.Shop;
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards.Decks;
using Morvatch.Client.Home.Profile;
using Morvatch.Client.Social.Clans;
using Morvatch.Client.Social.Progression.Goals;
using Morvatch.Client.Social.Progression.Road;
using Morvatch.Client.Social.Settings;
using static Morvatch.Protocol.MaskotQuestType;

namespace Morvatch.Client.Economy.Rewards.Mascot;

/// <summary>A kind of quest: the mascot's two icons, the way to its place, and the event that ends it.</summary>
internal sealed record QuestPlan(
    int DialogIcon, int ClaimIcon, Action<HomeSceneScript> Go, Action<Action> Hook, Action<Action> Unhook)
{
    /// <summary>
    /// The first number is shown while the quest is offered, the second once it is done:
    /// CHANGE_USERNAME loads icon 3 and then icon 1 from the panel's icon folder. The events are
    /// static, so a handler left hooked stays reachable from them and goes on being called; Unhook
    /// has to be given a delegate equal to the one that Hook was given, or it removes nothing. A
    /// kind left out here gets no plan from Of, and the panel then shows its finish message. Kinds
    /// may share a way and still end by different events, as the three that use Battle do.
    /// </summary>
    private static readonly Dictionary<MaskotQuestType, QuestPlan> ByType = new()
    {
        [CHANGE_USERNAME] = new(3, 1, home => home.showSettingScreen(),
            done => SettingsScreenScript.UsernameChanged += done, done => SettingsScreenScript.UsernameChanged -= done),
        [VISIT_THE_SHOP] = new(2, 1, home => home.showShopScreen(ShopSegment.Card),
            done => ShopScreenScript.ShopScreenReviewed += done, done => ShopScreenScript.ShopScreenReviewed -= done),
        [GO_TO_DAILY_REWARDS] = new(1, 2, home => home.LoginRewardScreen.ShowPopup(),
            done => LoginRewardScript.LoginRewardReviewed += done, done => LoginRewardScript.LoginRewardReviewed -= done),
        [GET_A_VICTORY] = new(3, 2, Battle,
            done => PopupBattleEnd.BattleWon += done, done => PopupBattleEnd.BattleWon -= done),
        [CHECK_YOUR_TROPHY_ROAD] = new(1, 1, home => home.showThScreen(),
            done => ThrophyScreen.ThropyhReviewed += done, done => ThrophyScreen.ThropyhReviewed -= done),
        [USE_AN_TERM_DURING_BATTLE] = new(1, 3, Battle,
            done => BattleGameScript.TermSended += done, done => BattleGameScript.TermSended -= done),
        [CHECK_YOUR_ACHIEVEMENTS] = new(2, 4, home => home.showAchiScreen(),
            done => AchievementListLayerScript.AchievementReviewed += done,
            done => AchievementListLayerScript.AchievementReviewed -= done),
        [TRY_A_CHARACTER] = new(1, 2, Heroes,
            done => DeckScreenScript.CharacterTried += done, done => DeckScreenScript.CharacterTried -= done),
        [GO_TO_TIME_REWARDS] = new(3, 1, TimeRewards,
            done => PanelTimeReward.TimeRewardsReviewed += done, done => PanelTimeReward.TimeRewardsReviewed -= done),
        [USE_METEOR_SKILL_IN_BATTLE] = new(3, 2, Battle,
            done => BattleGameScript.MeteorSkillUsed += done, done => BattleGameScript.MeteorSkillUsed -= done),
        [REVIEW_BATTLE_SERIES] = new(4, 3, History,
            done => PopupUserInfo.BattleSeriesReviewed += done, done => PopupUserInfo.BattleSeriesReviewed -= done),
        [GO_TO_CLANS] = new(1, 2, home => home.showClanScreen(),
            done => ClansScreenScript.ClanReviewed += done, done => ClansScreenScript.ClanReviewed -= done),
        [UPGRADE_A_CHARACTER] = new(3, 2, Heroes,
            done => HomeSceneScript.CardUpgraded += done, done => HomeSceneScript.CardUpgraded -= done),
        [JOIN_THE_GOLD_DUEL] = new(1, 4, Challenges,
            done => PopupBattleEnd.ChallengeJoined += done, done => PopupBattleEnd.ChallengeJoined -= done),
        [PLAY_FOOTBALL_MATCH] = new(2, 2, Events,
            done => PopupBattleEnd.FootballArenaJoined += done, done => PopupBattleEnd.FootballArenaJoined -= done),
    };

    /// <summary>None for a kind that this client does not know.</summary>
    public static QuestPlan? Of(MaskotQuest? quest) => quest is null ? null : ByType.GetValueOrDefault(quest.quest_type);

    private static void Battle(HomeSceneScript home) => home.pressPlay();

    private static void Heroes(HomeSceneScript home) => home.showCardScreen(DeckScreenScript.HeroMode);

    /// <summary>
    /// Opens nothing by itself: the controller asks the server for the list, and the panel appears
    /// when the reply comes. The quest ends only when that panel goes, since that is when
    /// TimeRewardsReviewed is raised.
    /// </summary>
    private static void TimeRewards(HomeSceneScript home)
    {
        home.closeCardScreen();
        TimeRewardController.Instance?.RequestPanel();
    }

    private static void History(HomeSceneScript home)
    {
        // The history belongs to the user pop-up, so the player's own profile is asked for before
        // history is pressed in it.
        home.pressBtnMyUser();
        home.popupUserInfo.pressHistory();
    }

    private static void Challenges(HomeSceneScript home)
    {
        home.closeCardScreen();
        home.showChallengeScreen();
    }

    /// <summary>
    /// Leaves the challenge screen first, where Challenges leaves the card screen.
    /// </summary>
    private static void Events(HomeSceneScript home)
    {
        home.closeChallengeScreen();
        home.showEventsScreen();
    }
}
