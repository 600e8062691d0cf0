namespace Morvatch.Client.Social.Progression.Road;

public sealed partial class ThrophyListItem
{
    /// <summary>The distance from one step to the next.</summary>
    public const float Pitch = 208;

    /// <summary>A stretch of track runs from its step's milestone up to the next one's.</summary>
    public const float TrackLength = Pitch;

    private const float TrackX = -166, PrizeSide = 140;

    // The track's round ends reach this far beyond the first and the last milestone.
    private const float EndLength = 44;
    private const float TrackWidth = 40, FillWidth = 30, FillInset = (TrackWidth - FillWidth) / 2;

    private static readonly Color ClaimedTint = Color.Hex(0x8a82a8);

    private Image milestone = null!;
    private LineLayout prizes = null!;

    public Image bg_img { get; private set; } = null!;
    public Image loading_middle_null { get; private set; } = null!;
    public Image loading_top_null { get; private set; } = null!;
    public Image loading_bottom_null { get; private set; } = null!;
    public Image loading_fill_null { get; private set; } = null!;
    public Image loading_fill_bottom { get; private set; } = null!;
    public Button btn_claim { get; private set; } = null!;
    public Node notClaimedButton { get; private set; } = null!;
    public Node txtClaimed { get; private set; } = null!;
    public Label txtElo { get; private set; } = null!;
    public Label txtRewardValue { get; private set; } = null!;
    public Node throphyObject { get; private set; } = null!;
    public Label throphyObjectValue { get; private set; } = null!;

    protected override Node Build()
    {
        const float detailX = 96;
        prizes = Theme.Row(0);
        prizes.MaxLength = Screen.Px(180);
        return new Node("Step",
            // The first row's piece also holds the round lower end, and the last row's is no more than the upper end.
            loading_bottom_null = Piece(Theme.Picture("loading_bottom_null"), TrackWidth, -EndLength, TrackLength),
            loading_middle_null = Piece(Theme.Picture("loading_middle_null"), TrackWidth, 0, TrackLength),
            loading_top_null = Piece(Theme.Picture("loading_top_null"), TrackWidth, 0, EndLength),
            loading_fill_bottom = Piece(Theme.Picture("loading_fill_bottom"), FillWidth, FillInset - EndLength, 0),
            loading_fill_null = Piece(
                Node.With(new Image { Sprite = Theme.Sprite("loading_fill_null"), FillFrom = FillFrom.Bottom }),
                FillWidth, 0, TrackLength),
            milestone = Theme.Picture().Sized(104, 68).At(TrackX, 0).Holding(txtElo = Theme.Value(27).Within(84).At(0, 5)),
            throphyObject = new Node("Marker",
                Theme.Icon("glyph_next", 34).Tinted(Palette.Own).At(58, 0),
                Theme.Picture("ui_button_blue").Sized(100, 112).Holding(
                    Theme.Icon("icon_trophy", 50).At(0, 24),
                    throphyObjectValue = Theme.Value(26).Within(84).At(0, -18))).At(TrackX - 128, 0),
            bg_img = Theme.Panel(430, 180).At(118, 0).Holding(
                prizes.At(-112, 2),
                txtRewardValue = Theme.Value(38).Sized(190, 64).At(detailX, 44),
                btn_claim = Theme.Button("TXT_CLAIM", Tone.Green, 190, 76).At(detailX, -30),
                notClaimedButton = Theme.Pill(180, 62, Palette.Ink.WithAlpha(0.45f), Theme.Icon("icon_lock", 42))
                    .At(detailX, -28),
                txtClaimed = Theme.Row(6, Theme.Icon("icon_check", 40), Theme.Text("TXT_CLAIMED", 24).Within(146))
                    .At(detailX, -28)));
    }

    /// <summary>A piece of the upright track, from one height above the milestone to another.</summary>
    private static Image Piece(Image picture, float width, float bottom, float top) =>
        picture.Sized(width, top - bottom).At(TrackX, (bottom + top) / 2);
}
