/*
 * Builds the node tree of the battle's overlay and keeps the references through which the other
 * members of the class fill, move and show it. The two tile rows exist as soon as the object does,
 * but the other fields stay null until Build has run, so nothing may use them earlier. Build
 * leaves the scores and the boss's tile hidden, and Introduce shows them if the kind of match
 * calls for them. ShowTurn then slides the action panel and the team's sheet in and out by turns.
 */
namespace Morvatch.Client.Battle.Hud;

public sealed partial class BattleHud
{
    public Button BtnBack = null!, BtnMessage = null!;
    public Label messageCount = null!, ScoreMe = null!, ScoreRival = null!;
    public PlayerPlate UserRivalInfo = null!, UserMeInfo = null!;
    public HSCardAll rivalBossInfoButtons = null!;
    public BattleActionScript battleActionScript = null!;
    public GameTurnTime gameTurnTime = null!;
    public GameEndTime gameEndTime = null!;
    public GameMessage GameMessageMe = null!, GameMessageRival = null!;
    /// <summary>
    /// A banner with a time begins to fade 0.25 s before that time is up, so TxtDesc fades from
    /// 0.85 s on. TotalDamage has no time and stays until ShowTotalDamage hides or replaces it.
    /// </summary>
    public Banner KillModeObject = null!, TotalDamage = null!, FirstTurnDamage = null!, TxtDesc = null!;

    /// <summary>Show nothing, but have the texts that the banners are likely to show painted ahead.</summary>
    public Label TurnsAhead = null!, KillsAhead = null!, TotalAhead = null!;

    /// <summary>The heroes' positions, for a developer who switches it on.</summary>
    public Label Infotext = null!;

    private Node UserMeInfoBG = null!, scores = null!;

    public HSCardAll[] OwnTiles { get; } = Bars.Tiles();

    public HSCardAll[] RivalTiles { get; } = Bars.Tiles();

    /// <summary>
    /// The banners have to be made before the "Ahead" node, because its arguments call Likeness on
    /// them and C# evaluates arguments in the order written.
    /// </summary>
    protected override Node Build()
    {
        Node.SortingLayer = SortingLayers.Hud;
        return new Node("Hud",
            scores = new Node("Scores",
                Score(ScoreRival = Theme.Value(40), Palette.Rival).At(-326, 36),
                Score(ScoreMe = Theme.Value(40), Palette.Own).At(-326, -36)).Hidden(),
            TopBar(),
            BottomBar(),
            battleActionScript = Node.With<BattleActionScript>(),
            gameTurnTime = Node.With<GameTurnTime>(),
            gameEndTime = Node.With<GameEndTime>(),
            TxtDesc = Node.With(new Banner(40, Palette.Own, seconds: 1.1f)),
            FirstTurnDamage = Node.With(new Banner(25, Color.White, FirstTurnNoticeTime)),
            TotalDamage = Node.With(new Banner(28, Palette.Gold, seconds: null)),
            KillModeObject = Node.With(new Banner(64, Palette.Gold, seconds: 2)).At(0, 96),
            new Node("Ahead", TurnsAhead = TxtDesc.Likeness(), KillsAhead = KillModeObject.Likeness(), TotalAhead = TotalDamage.Likeness()),
            GameMessageMe = Node.With(new GameMessage(isOwn: true)),
            GameMessageRival = Node.With(new GameMessage(isOwn: false)),
            Infotext = Theme.Value(18).Sized(520, 400).Hidden());
    }

    /// <summary>
    /// The side's pill is 8 smaller each way than the ink one behind it, which leaves a dark rim of
    /// 4 all round.
    /// </summary>
    private static Image Score(Label label, Color side) => Theme.Pill(60, 64, Palette.Ink, Theme.Pill(52, 56, side), label);

    /// <summary>
    /// The boss's tile stands at LastTileX, the place where LineUp puts a row's last hero, so it
    /// sits where a team of one would.
    /// </summary>
    private Image TopBar() => Bars.Top(
        BtnBack = Bars.BackButton().At(-313, 43),
        BtnMessage = Theme.IconButton("glyph_chat", Tone.Blue, 66).At(-313, -34).Holding(messageCount = Theme.Value(30).At(0, 6)),
        UserRivalInfo = Node.With(new PlayerPlate(width: 222)).At(-266, 22),
        new Node("Tiles", [.. RivalTiles, rivalBossInfoButtons = Node.With<HSCardAll>().At(Bars.LastTileX, 0).Hidden()])
            .At(0, 16));

    /// <summary>The player's team, which the action panel covers on the player's turn.</summary>
    private Node BottomBar() => new("Team",
        Bars.Bottom().At(0, -541),
        UserMeInfoBG = new Node("Sheet",
            UserMeInfo = Node.With(new PlayerPlate(width: 280)).At(-332, -548),
            new Node("Tiles", [.. OwnTiles]).At(0, -550)));
}
