/*
 * Lays out the clan pop-up: a spinner and an information column share one box, and the logic half
 * of the class shows one of them at a time. Build assembles the column from Heading, Facts, the
 * reset countdown, Members and Buttons, and these store the controls in properties as they create
 * them. The logic half may therefore touch those controls only after Build has run.
 */
namespace Morvatch.Client.Social.Clans.Details;

public sealed partial class PopupClanDetails
{
    private const float Width = Dialog.InnerWidth;
    private const float BodyHeight = 1004;
    private const float ButtonHeight = 84;
    /// <summary>
    /// Five rows are in view, 5 × 84 = 420; the rest is reached by scrolling.
    /// </summary>
    private const float ListHeight = 5 * ClansUserListItem.Pitch;

    /// <summary>
    /// The reason why the player can neither join nor apply, shown in place of a button.
    /// </summary>
    private Label obstacle = null!;

    public Node LoadingObject { get; private set; } = null!;
    public Node InfoObject { get; private set; } = null!;
    public Image clanFlag { get; private set; } = null!;
    public Label TxtClanName { get; private set; } = null!;
    public Label TxtClanDesc { get; private set; } = null!;
    public Label TxtClosed { get; private set; } = null!;
    public Countdown TxtResetTime { get; private set; } = null!;
    public ClansUserListFloat clansUserListFloat { get; private set; } = null!;

    /// <summary>
    /// These six labels exist before Build, since Facts hands them to Fact, which only places them.
    /// The other controls are created and assigned during the layout.
    /// </summary>
    public Label TxtTotalElo { get; } = Theme.Value(24);
    public Label TxtNeedElo { get; } = Theme.Value(24);
    public Label TxtLocation { get; } = Theme.Value(24);
    public Label TxtWeeklyDonate { get; } = Theme.Value(24);
    public Label TxtClanType { get; } = Theme.Value(24);
    public Label TxtMembers { get; } = Theme.Value(24);

    public Button BtnClose { get; private set; } = null!;
    public Button BtnJoinClan { get; private set; } = null!;
    public Button BtnSendRequest { get; private set; } = null!;
    public Button BtnExitClan { get; private set; } = null!;
    public Button BtnClanSetting { get; private set; } = null!;
    public Button BtnClanMessage { get; private set; } = null!;

    protected override Node Build()
    {
        // The countdown has to exist before the dialog is built, because the column below takes it
        // as an argument.
        TxtResetTime = Theme.Note(21).Within(Width).Node.Add<Countdown>();
        Dialog dialog = Theme.Dialog("TXT_POPUP_CLAN_DETAIL_TITLE",
            Theme.Box(Width, BodyHeight,
                LoadingObject = Theme.Spinner(),
                InfoObject = Theme.Column(12, Heading(), Facts(), TxtResetTime, Members(), Buttons())))
            .Closable(out Button close);
        BtnClose = close;
        return dialog;
    }

    /// <summary>
    /// One tile with an icon, a caption and, under it, the value. The label passed in is moved into
    /// the tile, so each label can serve one tile only.
    /// </summary>
    private static Image Fact(string icon, string key, Label value) =>
        Theme.Well(286, 72,
            Theme.Icon(icon, 48).At(-110, 0),
            Theme.Caption(key, 19).Left().Within(212).At(-78, 16),
            value.Left().Within(212).At(-78, -13));

    private Node Heading() =>
        Theme.Box(Width, 176,
            Theme.Glow(230, Palette.Gold.WithAlpha(0.3f)).At(-220, 0),
            clanFlag = ClanLooks.Flag(132).At(-220, 0),
            TxtClanName = Theme.Value(36).Left().Within(424).At(-134, 58),
            TxtClanDesc = Theme.Note(23).Left().FromTop().Sized(424, 116).At(-134, -28));

    /// <summary>
    /// Two columns, so the six facts make three rows. The cells of 294 × 80 hold tiles of 286 × 72,
    /// which leaves 8 between neighbours in both directions.
    /// </summary>
    private GridLayout Facts() =>
        Theme.Grid(2, 294, 80,
            Fact("icon_trophy", "TXT_POPUP_CLAN_DETAIL_TOTAL_ELO", TxtTotalElo),
            Fact("icon_members", "TXT_POPUP_CLAN_DETAIL_MEMBERS", TxtMembers),
            Fact("icon_shield", "TXT_CLAN_TYPE", TxtClanType),
            Fact("icon_unlock", "TXT_CLAN_NEED_ELO", TxtNeedElo),
            Fact("icon_globe", "TXT_CLAN_LOCATION", TxtLocation),
            Fact("icon_donate", "TXT_POPUP_CLAN_DETAIL_DONATIONS", TxtWeeklyDonate));

    /// <summary>
    /// The well is 8 higher than the list, a margin of 4 above and below the rows.
    /// </summary>
    private Image Members() =>
        Theme.Well(Width + 12, ListHeight + 8,
            clansUserListFloat = Theme.List<ClansUserListFloat>(Width + 48, ListHeight, ClansUserListItem.Pitch));

    /// <summary>
    /// Holds every button and notice at once; OfferButtons switches on those that apply. A leader
    /// looking at the own clan gets three buttons of 192 with gaps of 8, 592 in all, so a wider
    /// caption or a fourth button needs a new sum.
    /// </summary>
    private Node Buttons() =>
        Theme.Box(Width, ButtonHeight + 8, Theme.Row(8,
            BtnJoinClan = Theme.Button("TXT_CLAN_BTN_JOIN", Tone.Green, 340, ButtonHeight),
            BtnSendRequest = Theme.Button("TXT_POPUP_CLAN_DETAIL_BTN_ASK", Tone.Green, 380, ButtonHeight),
            BtnClanSetting = Theme.Button("TXT_POPUP_CLAN_DETAIL_BTN_EDIT", Tone.Blue, 192, ButtonHeight),
            BtnClanMessage = Theme.Button("TXT_POPUP_CLAN_DETAIL_BTN_NEWS", Tone.Blue, 192, ButtonHeight),
            BtnExitClan = Theme.Button("TXT_POPUP_CLAN_DETAIL_BTN_LEAVE", Tone.Red, 192, ButtonHeight),
            TxtClosed = Theme.Body("TXT_POPUP_CLAN_DETAIL_CLOSED", size: 25).Tinted(Palette.Bad),
            obstacle = Theme.Note(25).Sized(540, 0)).At(0, -4));
}
