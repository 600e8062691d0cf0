/*
 * Builds the profile pop-up: two tabs, a body, and a row of buttons for ranking or removing a clan
 * member. Build calls one method per section, and these assign the parts to properties as they
 * create them. It has to run before initPopup, which attaches the button handlers, and before
 * ShowPopup, which already changes the parts. The spinner, the profile and the history share the
 * body's box, and Redraw chooses which of them shows. No profile is read here; DrawPlayer and
 * DrawClan fill in the values.
 */
namespace Morvatch.Client.Home.Profile;

public sealed partial class PopupUserInfo
{
    private const float Width = Dialog.InnerWidth;
    /// <summary>
    /// The profile column just fits: 144 for the heading, 104 for the clan, 282 for three rows of
    /// counters, 192 for the heroes and three gaps of 12 make 758. A taller section needs a taller
    /// body.
    /// </summary>
    private const float BodyHeight = 760;

    /// <summary>
    /// Shares its box with PanelClanInfo; DrawClan shows exactly one of the two.
    /// </summary>
    private Node noClan = null!;
    private ListStatus historyStatus = null!;
    private ScrollView cardScroll = null!;

    public Node ProfilePanel { get; private set; } = null!;
    public Node HistoryPanel { get; private set; } = null!;
    /// <summary>
    /// Shows only for a loaded profile that was opened with a clan record and is in the viewer's
    /// charge. DrawClan also hides the promote or demote button at the ends of the ranks.
    /// </summary>
    public Node PanelAdminPanel { get; private set; } = null!;
    public Node LoadingObject { get; private set; } = null!;
    public Node UserCardTransform { get; private set; } = null!;
    public GameHistoryListFloat gameHistoryListFloat { get; private set; } = null!;

    public Label userName { get; private set; } = null!;
    public Label userClan { get; private set; } = null!;
    public Label userClanLevel { get; private set; } = null!;
    public Amount userElo { get; private set; } = null!;
    public Amount userClanMemberCount { get; private set; } = null!;
    public Image clanAvatar { get; private set; } = null!;
    public LevelBar LevelProgress { get; private set; } = null!;

    /// <summary>
    /// The six counter labels exist from construction, and Counters only places them in their
    /// wells. The other parts are null until Build has run.
    /// </summary>
    public Label TWins { get; } = Theme.Value(30);
    public Label TEpicWins { get; } = Theme.Value(30);
    public Label TMaxElo { get; } = Theme.Value(30);
    public Label THeroesFound { get; } = Theme.Value(30);
    public Label TDonations { get; } = Theme.Value(30);
    public Label TEliminatedHeroes { get; } = Theme.Value(30);

    public ButtonController PanelClanInfo { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnKick { get; private set; } = null!;
    public Button BtnPlusLevel { get; private set; } = null!;
    public Button BtnMinusLevel { get; private set; } = null!;
    public Tab BtnProfile { get; private set; } = null!;
    public Tab BtnHistory { get; private set; } = null!;

    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("TXT_HOME_PROFILE",
            Theme.Row(12,
                BtnProfile = Theme.Tab("TXT_POPUP_USER_DETAIL_OVERVIEW", 260),
                BtnHistory = Theme.Tab("TXT_POPUP_USER_DETAIL_HISTORY", 260)),
            Theme.Box(Width, BodyHeight,
                LoadingObject = Theme.Spinner(),
                ProfilePanel = Theme.Column(12, Heading(), Clan(), Counters(), Heroes()),
                HistoryPanel = new Node(nameof(HistoryPanel),
                    gameHistoryListFloat = Theme.List<GameHistoryListFloat>(Width + 44, BodyHeight, BodyHeight / 5),
                    historyStatus = Node.With(new ListStatus("TXT_POPUP_USER_DETAIL_NO_BATTLES")))),
            PanelAdminPanel = Theme.Row(8,
                BtnPlusLevel = Theme.Button("TXT_POPUP_USER_DETAIL_PROMOTE", Tone.Green, 190, 80),
                BtnMinusLevel = Theme.Button("TXT_POPUP_USER_DETAIL_DEMOTE", Tone.Blue, 190, 80),
                BtnKick = Theme.Button("TXT_POPUP_USER_DETAIL_KICK", Tone.Red, 190, 80))).Closable(out Button close);
        // A property cannot be passed as an out argument, so the button comes through a local
        // variable.
        BtnClose = close;
        return dialog;
    }

    /// <summary>
    /// Expects an id that has a picture; DrawPlayer filters out the others before it calls this.
    /// </summary>
    private static Image UserCardObject(int id) => Theme.Picture(CardArt.PictureOf(id)).Sized(128, 160);

    /// <summary>
    /// Takes a label that already exists and returns it inside its well, so the caller keeps the
    /// reference for later texts.
    /// </summary>
    private static Image Counter(string icon, string key, Label value) =>
        Theme.Well(284, 84,
            Theme.Icon(icon, 56).At(-102, 0),
            Theme.Caption(key, 20).Left().Within(196).At(-64, 19),
            value.Left().Within(196).At(-64, -15));

    private Image Heading() =>
        Theme.Well(Width, 144,
            userName = Theme.Value(38).Within(Width - 40).At(0, 38),
            LevelProgress = Node.With(new LevelBar(330)).At(-108, -28),
            userElo = Theme.Amount("icon_trophy", 32).At(176, -28));

    /// <summary>
    /// Both plates are built at once and lie on each other, so that a change between clan and no
    /// clan is only a switch of visibility. The plate for no clan needs no later texts, as its flag
    /// and caption are fixed here.
    /// </summary>
    private Node Clan() =>
        Theme.Box(Width, 104,
            noClan = Theme.Well(Width, 104,
                Theme.Row(16, Theme.Picture(ClanArt.FlagOf(0)).Sized(66, 77), Theme.Caption("TXT_POPUP_USER_DETAIL_NO_CLAN", 26))),
            PanelClanInfo = Pages.Tiles.Plate(Width, 108,
                clanAvatar = Theme.Picture().Sized(66, 77).At(-234, 4),
                userClan = Theme.Value(28).Left().Within(290).At(-186, 22),
                userClanLevel = Theme.Note(22).Left().Within(290).At(-186, -14),
                userClanMemberCount = Theme.Amount("icon_members", 24).At(168, 4),
                Theme.Icon("glyph_next", 36).At(256, 4)));

    /// <summary>
    /// Six counters in two columns make three rows. The cells of 296 by 94 leave 12 and 10 around
    /// wells of 284 by 84.
    /// </summary>
    private GridLayout Counters() =>
        Theme.Grid(2, 296, 94,
            Counter("icon_battle", "TXT_POPUP_USER_DETAIL_WINS", TWins),
            Counter("icon_crown", "TXT_POPUP_USER_DETAIL_EPIC_WINS", TEpicWins),
            Counter("icon_trophy", "TXT_POPUP_USER_DETAIL_MAX_ELO", TMaxElo),
            Counter("icon_cards", "TXT_POPUP_USER_DETAIL_HEROES_FOUND", THeroesFound),
            Counter("icon_donate", "TXT_POPUP_USER_DETAIL_DONATIONS", TDonations),
            Counter("icon_skull", "TXT_POPUP_USER_DETAIL_ELIMINATED", TEliminatedHeroes));

    /// <summary>
    /// Keeps both the scroller and the grid inside it: DrawPlayer sets the scroller back to its
    /// start, then empties the grid and adds the new profile's cards to it.
    /// </summary>
    private Image Heroes() =>
        Theme.Well(Width, 192, cardScroll = Theme.Scroll(Width, 176, UserCardTransform = Theme.Grid(4, 140, 176)));
}
