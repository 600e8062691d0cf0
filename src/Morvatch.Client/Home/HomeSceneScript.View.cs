/*
 * Builds the node tree of the home scene and keeps handles to the parts that the rest of the class
 * updates. Build creates the root and calls Purse, Shortcuts, Counters and PlayRow, which assign
 * buttons, labels and bars to properties as a side effect of laying them out. Those properties are
 * null until Build has run, so code that binds or refreshes them must come after it. Positions are
 * offsets from the centre of the parent.
 */
using Morvatch.Client.Home.Pages;

namespace Morvatch.Client.Home;

public sealed partial class HomeSceneScript
{
    /// <summary>The nodes of these names are hidden during the hero trial, which finds them by name to show them again.</summary>
    public const string CanvasName = "Canvas", CameraName = "Main Camera";

    /// <summary>
    /// Exists before Build, which appends it last. Its own sorting layer sets it apart from the
    /// rest of the canvas.
    /// </summary>
    private readonly Node flyIns = new("FlyIns") { SortingLayer = SortingLayers.Overlay };
    private Node canvas = null!;

    /// <summary>
    /// The middle, the top rows and the bottom rows are separate nodes, so each can be hidden
    /// alone. RestartStage takes an active BottomCenterObject as the sign that the player is back
    /// at the pages.
    /// </summary>
    public Node HomeCenterObject { get; private set; } = null!;
    public Node TopCenterObject { get; private set; } = null!;
    public Node BottomCenterObject { get; private set; } = null!;
    public HomeMenuScreen homeMenuScreen { get; private set; } = null!;
    public HomeCenterScript homeCenterScript { get; private set; } = null!;
    public HomeBottomScript HomeBottomScript { get; private set; } = null!;

    /// <summary>
    /// A shortcut to the centre's pager, which BeginTutorial focuses and locks. It throws while
    /// homeCenterScript is still null.
    /// </summary>
    public FunFloat HomeMenuFloat => homeCenterScript.Pager;

    public ButtonController BtnPlay { get; private set; } = null!;
    public ButtonController BtnSettings { get; private set; } = null!;
    public ButtonController BtnDailyReward { get; private set; } = null!;
    public ButtonController BtnMenuLeaderBoard { get; private set; } = null!;
    public ButtonController BtnHomeStars { get; private set; } = null!;
    public ButtonController BtnHomeKillCount { get; private set; } = null!;
    public ButtonController BtnHomeGold { get; private set; } = null!;
    public ButtonController BtnHomeGem { get; private set; } = null!;
    public ButtonController BtnHomeProfile { get; private set; } = null!;

    public Label TxtCoins { get; private set; } = null!;
    public Label TxtGems { get; private set; } = null!;
    public Label TxtUserName { get; private set; } = null!;
    public Label TxtUserElo { get; private set; } = null!;
    public Label TxtStarLevel { get; private set; } = null!;
    public LevelBar LevelProgress { get; private set; } = null!;
    public ProgressBar StarProgress { get; private set; } = null!;
    public ProgressBar KillCountProgress { get; private set; } = null!;
    /// <summary>
    /// Built hidden by Counter, as is the mark for kills. Code that fills the bars has to switch
    /// them on.
    /// </summary>
    public Node starNotify { get; private set; } = null!;
    public Node killCountNotify { get; private set; } = null!;

    // Room for buttons of 150 x 124 pixels on either side of Play.
    public Node MascotSlot { get; private set; } = null!;
    public Node PlayTimeSlot { get; private set; } = null!;

    /// <summary>
    /// The rows are stacked to fill a height of 1280: the purse, 92 high at 594, reaches up to 640,
    /// and the bottom bar, 140 high at -570, reaches down to -640. Changing one row's height means
    /// moving its neighbours.
    /// </summary>
    protected override Node Build()
    {
        currentCamera.Named(CameraName);
        loadingLayer.Named("LoadingLayer");
        // Made ahead of the tree, because it is both a child of the canvas and an argument to the
        // centre's constructor.
        homeMenuScreen = Node.With<HomeMenuScreen>();
        return canvas = new Node(CanvasName,
            Theme.Backdrop(),
            homeMenuScreen,
            HomeCenterObject = new Node(nameof(HomeCenterObject),
                homeCenterScript = Node.With(new HomeCenterScript(homeMenuScreen))),
            TopCenterObject = new Node(nameof(TopCenterObject),
                Purse().At(0, 594),
                Shortcuts().At(0, 492),
                Counters().At(0, 406)),
            BottomCenterObject = new Node(nameof(BottomCenterObject),
                PlayRow().At(0, -420),
                HomeBottomScript = Node.With<HomeBottomScript>().At(0, -570)),
            tutorialOverlays,
            flyIns);
    }

    /// <summary>
    /// The label comes back through an out parameter because C# does not let a property be passed
    /// as one. The caller copies it into its property.
    /// </summary>
    private static ButtonController Balance(string icon, out Label amount) =>
        Theme.Pressable(220, 72,
            Theme.Picture("ui_track").Sized(180, 46),
            Theme.Icon(icon, 60).At(-80, 0),
            amount = Theme.Value(27).Within(112).At(4, 1),
            Theme.Picture("ui_button_green").Sized(48, 52).At(82, -1).Holding(Theme.Icon("glyph_plus", 28).At(0, 3)));

    /// <summary>
    /// The bar, 236 wide and shifted by 32, runs from -86 to 150, which leaves the left end of the
    /// 330 wide button to the emblem.
    /// </summary>
    private static ButtonController Counter(Node emblem, Tone tone, out ProgressBar bar, out Node fullMark) =>
        Theme.Pressable(330, 68,
            Theme.Well(330, 62),
            bar = Theme.Bar(236, 36, tone).At(32, 0),
            emblem.At(-126, 2),
            fullMark = Theme.Picture("ui_badge").Sized(38).At(152, 22).Hidden()
                .Holding(Theme.Value(24, "!"))
                .Carrying(new Bob(Vector2.Zero, period: 0.9f, swell: 0.12f)));

    /// <summary>
    /// In each tuple the call to Balance is evaluated first, so its out variable is already filled
    /// when the second element reads it.
    /// </summary>
    private Node Purse()
    {
        (BtnHomeGold, TxtCoins) = (Balance("icon_coin", out Label coins).At(0, 0), coins);
        (BtnHomeGem, TxtGems) = (Balance("icon_gem", out Label gems).At(232, 0), gems);
        return Node.With<Fill>().Tinted(Palette.Ink.WithAlpha(0.55f)).Sized(Screen.Width, 92).Holding(
            LevelProgress = Node.With(new LevelBar(216)).At(-238, 0),
            BtnHomeGold,
            BtnHomeGem);
    }

    private Node Shortcuts()
    {
        // Pivoted on its left edge at the same x as the player's name, so a longer rating grows to
        // the right and the two stay aligned.
        Amount elo = Theme.Amount("icon_trophy", 25).Pivoted(0, 0.5f).At(-78, -15);
        TxtUserElo = elo.Label.Tinted(Palette.Gold);
        // The plate spans -336 to 16 and the buttons, 96 wide and 106 apart, span 28 to 336, so
        // the row is symmetrical about the centre.
        return new Node(nameof(Shortcuts),
            BtnHomeProfile = Tiles.Plate(352, 100,
                Node.With<LeadHero>().Sized(70).At(-126, 4),
                TxtUserName = Theme.Value(27).Left().Within(236).At(-78, 22),
                elo).At(-160, 0),
            BtnDailyReward = Theme.Button(Tone.Violet, 96, 98, Theme.Icon("icon_calendar", 64)).At(76, 0),
            BtnMenuLeaderBoard = Theme.Button(Tone.Violet, 96, 98, Theme.Icon("icon_leaderboard", 64)).At(182, 0),
            BtnSettings = Theme.Button(Tone.Violet, 96, 98, Theme.Icon("icon_gear", 64)).At(288, 0));
    }

    /// <summary>
    /// Two counters 330 wide at -171 and 171 leave a gap of 12 and end at -336 and 336, flush with
    /// the row of shortcuts above.
    /// </summary>
    private Node Counters()
    {
        Node star = Theme.Icon("icon_star", 68).Holding(TxtStarLevel = Theme.Value(24).At(0, -3));
        BtnHomeStars = Counter(star, Tone.Yellow, out ProgressBar stars, out Node starMark).At(-171, 0);
        Node chest = Theme.Icon("n_chest900", 78);
        BtnHomeKillCount = Counter(chest, Tone.Red, out ProgressBar kills, out Node killMark).At(171, 0);
        (StarProgress, starNotify, KillCountProgress, killCountNotify) = (stars, starMark, kills, killMark);
        return new Node(nameof(Counters), BtnHomeStars, BtnHomeKillCount);
    }

    /// <summary>
    /// The Bob swells the wrapper node and not the button itself. Play ends at 178 on either side,
    /// and a button 150 wide in a slot at 266 runs from 191 to 341, so the two stay clear of each
    /// other even at full swell.
    /// </summary>
    private Node PlayRow() => new(nameof(PlayRow),
        new Node("Pulse", BtnPlay = Theme.Button(Tone.Yellow, 356, 128, Theme.Text("TXT_HOME_PLAY", 60).Sized(310, 90)))
            .Carrying(new Bob(Vector2.Zero, period: 2.4f, swell: 0.018f)),
        MascotSlot = new Node(nameof(MascotSlot)).At(-266, 0),
        PlayTimeSlot = new Node(nameof(PlayTimeSlot)).At(266, 0));
}
