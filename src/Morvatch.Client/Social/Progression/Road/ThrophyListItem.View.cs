namespace Morvatch.Client.Social.Progression.Road;

public sealed partial class ThrophyListItem
{
    /// <summary>The distance from one step to the next.</summary>
    public const float Pitch = 208;

    private const float TrackX = -166, PrizeSide = 140;

    private static readonly Color ClaimedTint = Color.Hex(0x8a82a8);

    private Node loading_middle_null = null!;
    private Image milestone = null!;
    private LineLayout prizes = null!;

    public Image bg_img { get; private set; } = null!;
    public Image loading_fill_null { get; private set; } = null!;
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
            // A bar on its side, so that its left end is the lower one.
            loading_middle_null = Theme.Picture("ui_track").Sized(Pitch, 40).Turned(90).At(TrackX, Pitch / 2)
                .Holding(loading_fill_null = Theme.Picture("ui_fill_yellow").Sized(Pitch, 30)),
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
}
