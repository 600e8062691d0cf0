/*
 * Builds the swipeable middle of the home scene: a pager with the battle, mission, deck and social
 * pages, and a row of page names above it. Each page method returns its node and stores its
 * buttons in properties on the way, so those are null until Build has run. Much of the content
 * comes from teasers, which must therefore be set before Build. The other part of the class works
 * with these handles.
 */
namespace Morvatch.Client.Home.Pages;

public sealed partial class HomeCenterScript
{
    /// <summary>
    /// The tallest content has to fit in this. The deck page takes 352 + 8 + 264 = 624 of it.
    /// </summary>
    private const float PageHeight = 640;
    private const float Gap = 8;
    private const float HeaderWidth = 240;

    public FunFloat Pager { get; private set; } = null!;
    /// <summary>
    /// Belongs to the mission page, and MenuExtAnimator to the deck page; their names do not say
    /// so. The battle and social pages have no intro.
    /// </summary>
    public PageIntro HomeMenuAnimator { get; private set; } = null!;
    public PageIntro MenuExtAnimator { get; private set; } = null!;

    /// <summary>
    /// The heads are made with the object, so they exist before Build, which only places them.
    /// </summary>
    public Node Head_Battle { get; } = Header("TXT_HOME_PAGE_BATTLE");
    public Node Head_Mission { get; } = Header("TXT_HOME_PAGE_MISSION");
    public Node Head_Deck { get; } = Header("TXT_HOME_PAGE_DECK");
    public Node Head_Social { get; } = Header("TXT_HOME_PAGE_SOCIAL");

    public ButtonController BtnBattleEvent { get; private set; } = null!;
    public ButtonController BtnBattleArenas { get; private set; } = null!;
    public ButtonController BtnBattleChallange { get; private set; } = null!;
    public ButtonController BtnMissionQuest { get; private set; } = null!;
    public ButtonController BtnMissionAchievement { get; private set; } = null!;
    public ButtonController BtnMissionChallenge { get; private set; } = null!;
    public ButtonController BtnMissionThropy { get; private set; } = null!;
    public ButtonController BtnMissionRewards { get; private set; } = null!;
    public ButtonController BtnDeckTeam { get; private set; } = null!;
    public ButtonController BtnDeckSkills { get; private set; } = null!;
    public ButtonController BtnDeckBoxes { get; private set; } = null!;
    public ButtonController BtnSocialClan { get; private set; } = null!;
    public ButtonController BtnSocialNews { get; private set; } = null!;
    public ButtonController BtnSocialDiscord { get; private set; } = null!;
    public ButtonController BtnSocialLeaderBoard { get; private set; } = null!;
    public ButtonController BtnSocialProfile { get; private set; } = null!;

    /// <summary>It lies in the top bar, where the player's name is.</summary>
    public ButtonController BtnSocialHomeProfile => homeSceneScript.BtnHomeProfile;

    /// <summary>
    /// The heads are siblings of the pager, not children, so they do not travel with a swipe. The
    /// pager's top edge is at -22 + 320 = 298 and the heads' lower edge at 336 - 30 = 306, which
    /// leaves a gap of 8.
    /// </summary>
    protected override Node Build()
    {
        // Only the page in the middle and its neighbour run.
        Pager = Node.With(new FunFloat
        {
            MenuItemDif = Screen.Px(Screen.Width),
            MenuItemDifControl = 0,
            MenuScreenItems = 2,
            RightMenuMarginBase = 1,
        });
        // The order here sets the order of swiping. Keep the row of heads below in the same order.
        Pager.AddPages(BattlePage(), MissionPage(), DeckPage(), SocialPage());
        return new Node("",
            Pager.Sized(Screen.Width, PageHeight).At(0, -22),
            Theme.Row(0, Head_Battle, Head_Mission, Head_Deck, Head_Social).At(0, 336));
    }

    /// <summary>The name of a page on the capsule of a chosen tab. Only a swipe turns the pages.</summary>
    private static Image Header(string key) =>
        Theme.Picture("ui_tab").Sized(HeaderWidth, 60).Holding(Theme.Text(key, 26).Within(HeaderWidth - 24).At(0, 1));

    /// <summary>
    /// The island comes first and the shortcuts after it, lower on the page.
    /// </summary>
    private Node BattlePage() => new(nameof(BattlePage),
        Node.With<Island>().At(0, 68),
        Theme.Row(12,
            BtnBattleEvent = Tiles.Square("icon_event", "TXT_HOME_EVENTS"),
            BtnBattleArenas = Tiles.Square("icon_battle", "TXT_HOME_ARENAS"),
            BtnBattleChallange = Tiles.Square("icon_challenge", "TXT_HOME_CHALLENGES")).At(0, -246));

    /// <summary>
    /// The quest and achievement rows are the plates of GoalTeaser objects that teasers owns.
    /// Showing a new goal there changes this page without rebuilding it.
    /// </summary>
    private Node MissionPage() =>
        Theme.Column(Gap,
            BtnMissionQuest = teasers.Quest.Plate,
            BtnMissionAchievement = teasers.Achievement.Plate,
            BtnMissionChallenge = teasers.ChallengeTeaser(),
            Theme.Row(12,
                BtnMissionThropy = Tiles.Square("icon_road", "TXT_HOME_TROPHY_ROAD", Tiles.RowHeight),
                BtnMissionRewards = teasers.RewardTeaser()))
        .Carrying(HomeMenuAnimator = new PageIntro());

    /// <summary>
    /// The strips are given the lists themselves and redraw when a deck arrives. Of the three
    /// chests the large one is added last, so it overlaps the two beside it, and the time bar lies
    /// over them all.
    /// </summary>
    private Node DeckPage() =>
        Theme.Column(Gap,
            BtnDeckTeam = Tiles.Plate(Theme.ContentWidth, 352,
                Tiles.Title("TXT_HOME_TEAM", 520).At(-304, 132),
                Tiles.Arrow().At(296, 132),
                Node.With(new DeckStrip(CurrentUser.deckCard1, 134)).At(0, 10),
                teasers.CardTeaser().At(0, -132)),
            Theme.Row(12,
                BtnDeckSkills = Tiles.Plate(330, 264,
                    Theme.Text("TXT_HOME_SKILLS", 30).Within(290).At(0, 88),
                    Node.With(new DeckStrip(CurrentUser.deckPSkill1, 120)).At(0, -24)),
                BtnDeckBoxes = Tiles.Plate(330, 264,
                    Theme.Text("TXT_HOME_CHESTS", 30).Within(290).At(0, 88),
                    Theme.Glow(260, Palette.Gold.WithAlpha(0.35f)).At(0, -20),
                    Theme.Icon("n_chest1", 140).At(-86, -4),
                    Theme.Icon("n_chest997", 140).At(86, -4),
                    Theme.Icon("n_chest998", 190).At(0, -24).Carrying(new Bob(new Vector2(0, 3), period: 2)),
                    teasers.chestBarTime.At(0, -100))))
        .Carrying(MenuExtAnimator = new PageIntro());

    /// <summary>
    /// The clan and news rows come from teasers, while the three tiles below are fixed shortcuts,
    /// given a height of 176 in place of the default.
    /// </summary>
    private Node SocialPage() =>
        Theme.Column(Gap,
            BtnSocialClan = teasers.ClanTeaser(),
            BtnSocialNews = teasers.NewsTeaser(),
            Theme.Row(12,
                BtnSocialProfile = Tiles.Square("icon_person", "TXT_HOME_PROFILE", 176),
                BtnSocialLeaderBoard = Tiles.Square("icon_leaderboard", "TXT_HOME_LEADERBOARD", 176),
                BtnSocialDiscord = Tiles.Square("icon_chat", "TXT_HOME_COMMUNITY", 176)));
}
