/*
 * Builds the teaser tiles of the home pages and keeps hold of the labels, images and nodes inside
 * them. Each teaser method returns one tile and assigns its parts to properties on the way, and
 * init and the refresh methods later set only their texts, sprites and visibility. A tile must
 * therefore be built before anything refreshes it, as its parts are null until then. Some parts
 * lie on the same spot, and the refresh methods decide which of them shows.
 */
namespace Morvatch.Client.Home.Pages;

public sealed partial class HomeMenuScreen
{
    private const float TallRowHeight = 216;

    private Image clanEmblem = null!;
    private Node noNews = null!;
    private Node rewardGlow = null!;

    /// <summary>
    /// The two goal teasers and the chest label exist from construction, unlike the properties
    /// below, which wait for their teaser method.
    /// </summary>
    public GoalTeaser Quest { get; } = new("icon_quest", "TXT_HOME_QUESTS", "TXT_HOME_QUESTS_HINT");
    public GoalTeaser Achievement { get; } = new("icon_achievement", "TXT_HOME_ACHIEVEMENTS", "TXT_HOME_ACHIEVEMENTS_HINT");
    public Label chestBarTime { get; } = Theme.Value(24);

    public Label newsMessageheader { get; private set; } = null!;
    public Label newsMessageDesc { get; private set; } = null!;
    public Label CardHeader1 { get; private set; } = null!;
    public Label CardHeader2 { get; private set; } = null!;
    public Label CardCount { get; private set; } = null!;
    public Label txtDailyMessage1 { get; private set; } = null!;
    public Label txtDailyMessage2 { get; private set; } = null!;
    public Label txtDailyMessage3 { get; private set; } = null!;

    public Label ClanText1 { get; private set; } = null!;
    public Label ClanText2 { get; private set; } = null!;
    public Label ClanText3 { get; private set; } = null!;
    public Node ClanEnterButton { get; private set; } = null!;

    public Label ChallengeText1 { get; private set; } = null!;
    public Label ChallengeText2 { get; private set; } = null!;
    public Amount ChallengeValue { get; private set; } = null!;
    public Node ChallengeButton { get; private set; } = null!;
    public Node progress { get; private set; } = null!;
    public ProgressBar WinCountProgress { get; private set; } = null!;
    public ProgressBar LostCountProgress { get; private set; } = null!;

    /// <summary>
    /// RefreshCards shows the first header with the count, or the second header alone when the
    /// count is 0.
    /// </summary>
    internal Node CardTeaser() =>
        Theme.Row(12,
            CardHeader1 = Theme.Value(24).Within(480).Tinted(Palette.Good),
            CardCount = Theme.Value(24),
            CardHeader2 = Theme.Caption("TXT_BTN_HOME_CARD_H2").Within(600));

    /// <summary>
    /// Both lines start at the same point: RefreshChallenge shows the first from the minimum level
    /// on and the second below it. The button and the progress also share a place at the right and
    /// start hidden; the button is for a challenge on offer, the progress for a running one.
    /// </summary>
    internal ButtonController ChallengeTeaser() =>
        Tiles.Row(Theme.Icon("challenge_gem", 112), Tiles.RowHeight,
            Tiles.Title("TXT_HOME_CHALLENGES", 330).At(Tiles.TextX, 44),
            ChallengeText1 = Tiles.Line("TXT_BTN_HOME_MENU_CHALLENGE_H3", 330, 72).At(Tiles.TextX, -14),
            ChallengeText2 = Tiles.Line("", 490, 72).At(Tiles.TextX, -14),
            ChallengeButton = ButtonFace(Tone.Green, 156, ChallengeValue = Theme.Amount("gem")).At(234, 2).Hidden(),
            progress = Theme.Column(8,
                Theme.Row(4, Theme.Icon("icon_check", 38), WinCountProgress = Theme.Bar(124, 34, Tone.Green)),
                Theme.Row(4, Theme.Icon("icon_skull", 38), LostCountProgress = Theme.Bar(124, 34, Tone.Red)))
                .At(230, 4).Hidden());

    /// <summary>
    /// The third text lies over the first two, so rewardRefresh must never show it together with
    /// them. It takes over once the reward days are past.
    /// </summary>
    internal ButtonController RewardTeaser() =>
        Tiles.Plate(444, Tiles.RowHeight,
            rewardGlow = Theme.Picture("ui_panel_lit").Sized(444, Tiles.RowHeight),
            Theme.Icon("icon_gift", 96).At(-154, 4),
            txtDailyMessage1 = Tiles.Title("", 290).At(-90, 30),
            txtDailyMessage2 = Theme.Value(26).Left().Within(290).Tinted(Palette.Gold).At(-90, -16),
            txtDailyMessage3 = Tiles.Line("TXT_DAILY_REWARD_M3", 290, 100).At(-90, 4));

    /// <summary>
    /// The emblem is created without an icon, and RefreshClan gives it one. The third text crosses
    /// the area of the other two and shows only below the clan's minimum level.
    /// </summary>
    internal ButtonController ClanTeaser() =>
        Tiles.Row(clanEmblem = Theme.Icon("", 112), TallRowHeight,
            ClanText1 = Tiles.Title("", 500).At(Tiles.TextX, 56),
            ClanText2 = Tiles.Line("", 310, 104).FromTop().At(Tiles.TextX, -26),
            ClanText3 = Theme.Value(28).Left().Sized(490, 120).At(Tiles.TextX, 4),
            ClanEnterButton = ButtonFace(Tone.Blue, 176, Theme.Text("TXT_OPEN", 28).Within(148)).At(224, -30));

    /// <summary>
    /// The line for no news lies between the header and the description. init empties those two
    /// when it shows this line, so that old news cannot stand behind it.
    /// </summary>
    internal ButtonController NewsTeaser() =>
        Tiles.Row(Theme.Icon("icon_news", 104), TallRowHeight,
            Tiles.Title("TXT_HOME_NEWS").At(Tiles.TextX, 62),
            newsMessageheader = Theme.Value(25).Left().Within(460).Tinted(Palette.Gold).At(Tiles.TextX, 18),
            newsMessageDesc = Tiles.Line("", 460, 66).FromTop().At(Tiles.TextX, -40),
            noNews = Tiles.Line("TXT_HOME_NO_NEWS", 460).At(Tiles.TextX, 4),
            Tiles.Arrow());

    /// <summary>Looks like a button and leaves the press to the row that it lies on.</summary>
    private static Image ButtonFace(Tone tone, float width, Node content)
    {
        Image face = Theme.Picture().Sized(width, 80).Holding(content.At(0, 6));
        face.Sprite = Theme.Skin("ui_button", tone);
        return face;
    }
}
