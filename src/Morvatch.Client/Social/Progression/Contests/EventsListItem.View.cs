/*
 * Builds the nodes of an event row and keeps the ones that the rest of the class fills in.
 * ShowRecord and ShowBoss write to these members, which stay null until Build has run. The resting
 * heroes, the boss's return and the boss itself start hidden, because only ShowBoss reveals them
 * and rows for other arenas never call it.
 */
namespace Morvatch.Client.Social.Progression.Contests;

public sealed partial class EventsListItem
{
    /// <summary>
    /// EventsScript adds its gap to this to space the rows, so a change here moves the whole list
    /// as well as this layout.
    /// </summary>
    public const float Height = 580;

    private Node resting = null!, bossReturn = null!;

    public Image BgObject { get; private set; } = null!;
    public Image ImgArena { get; private set; } = null!;
    public Label TxtName { get; private set; } = null!;
    public Label TxtDesc { get; private set; } = null!;
    public Amount TxtElo { get; private set; } = null!;
    public Amount TxtLevel { get; private set; } = null!;
    public Button BtnBattle { get; private set; } = null!;
    public Node LockObject { get; private set; } = null!;
    public Node BossObject { get; private set; } = null!;
    public ProgressBar ImgBossHpProgress { get; private set; } = null!;
    public Countdown ImgBossTime { get; private set; } = null!;
    public LineLayout CardListTransform { get; private set; } = null!;
    public Countdown CardLeftTime { get; private set; } = null!;

    /// <summary>The banner at the top; under it the art, and beside the art the description over the heroes who rest.</summary>
    protected override Node Build()
    {
        // Places are measured upwards from the panel's centre. With a height of 580, bannerY is
        // 126, so the banner, 300 high, ends at -24. The panel ends at -290, and belowY is halfway
        // between the two, at -157, which centres the art and the text in the space left under the
        // banner.
        const float textX = -118, textWidth = 430, bannerY = Height / 2 - 164, belowY = (bannerY - 150 - Height / 2) / 2;
        Color shade = Palette.Ink.WithAlpha(0.75f);
        CardListTransform = Theme.Row(6);
        // ShowBoss adds pictures 68 wide to this row. With gaps of 6, five of them take 364 and
        // six take 438, so the limit of 430 matters from the sixth hero on.
        CardListTransform.MaxLength = Screen.Px(textWidth);
        LineLayout restingList = Theme.Column(8,
            Theme.Row(12, Theme.Caption("TXT_EVENTS_RESTING").Within(290), CardLeftTime = Theme.Countdown(24)),
            CardListTransform);
        LineLayout below = Theme.Column(14,
            TxtDesc = Theme.Note(24).Left().Sized(textWidth, 0),
            resting = restingList.Named(nameof(resting)).Hidden().Node);
        (restingList.CrossAlign, below.CrossAlign) = (0, 0);
        // The battle button and the notice of the boss's return take nearly the same place on the
        // banner. They don't show together, since ShowBoss locks the row, and so hides the button,
        // whenever the boss is away.
        return Theme.Panel(Theme.ContentWidth, Height,
            BgObject = Theme.Picture().Sized(640, 300).At(0, bannerY).Holding(
                TxtName = Theme.Value(38).Left().Within(350).At(-292, 108),
                Theme.Pill(230, 52, shade, Theme.Row(16,
                    TxtElo = Theme.Amount("icon_trophy", 25),
                    TxtLevel = Theme.Amount("icon_xp", 25))).At(186, 106),
                LockObject = Theme.Icon("icon_lock", 120).At(0, -20),
                bossReturn = Theme.Pill(210, 80, shade, Theme.Column(0,
                    Theme.Caption("TXT_EVENTS_BOSS_RETURNS", 20).Within(170),
                    ImgBossTime = Theme.Countdown())).At(196, -92).Hidden(),
                BtnBattle = Theme.Button("TXT_HOME_PAGE_BATTLE", Tone.Yellow, 220, 88).At(190, -88)),
            ImgArena = Theme.Picture().Sized(164).At(-226, belowY),
            BossObject = new Node(nameof(BossObject),
                Theme.Picture(CardArt.PictureOf(Globals.BossCardId)).Sized(96, 120).At(-258, 10),
                Theme.Row(6, Theme.Icon("icon_heart", 48), ImgBossHpProgress = Theme.Bar(310, 40, Tone.Red))
                    .At(-124, -94)).At(0, bannerY).Hidden(),
            below.Pivoted(0, 0.5f).At(textX, belowY));
    }
}
