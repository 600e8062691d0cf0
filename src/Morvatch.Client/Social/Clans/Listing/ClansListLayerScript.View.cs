/*
 * Builds the clan list's page: the scroller with its status text, and above them two panels in one
 * place, the offer to found a clan and the search filters. Show activates the panel that fits the
 * tab, and reloadList fills the texts and picks which founding button is active. initLayer adds
 * listeners to the buttons made here, so Build must run first.
 */
namespace Morvatch.Client.Social.Clans.Listing;

public sealed partial class ClansListLayerScript
{
    // Both panels are as tall, so the list keeps its place from tab to tab.
    private const float PanelHeight = 312, PanelY = 282;
    /// <summary>
    /// Measured from their centres, the list spans -526 to 122 and a panel 126 to 438, which leaves
    /// 4 between them. A change to one height or position needs the others checked.
    /// </summary>
    private const float ListHeight = 648, ListY = -202;
    /// <summary>
    /// The grid's cells are 16 wider than a filter, 320 in all, so the two columns take 640.
    /// </summary>
    private const float FilterWidth = 304;

    /// <summary>
    /// Fields rather than properties, since Filters hands them to the choosers as out arguments.
    /// </summary>
    public Button ClanTypeLB = null!, ClanTypeRB = null!, ClanEloLB = null!, ClanEloRB = null!;
    public Button ClanMinMemberLB = null!, ClanMinMemberRB = null!, ClanLocationAny = null!;
    public Label txtClanType = null!, txtClanElo = null!, txtMinMember = null!, txtLocation = null!;

    public Node CreateClanPanel { get; private set; } = null!;
    public Node ClanSearch { get; private set; } = null!;
    public Button BtnNewClan { get; private set; } = null!;
    public Button BtnNewClanSel { get; private set; } = null!;
    public Label TopClanText { get; private set; } = null!;
    public TextField txtSearch { get; private set; } = null!;
    public Button btnSearch { get; private set; } = null!;
    public ClansListFloat clansListFloat { get; private set; } = null!;
    /// <summary>
    /// Lies at the list's own position, so that its text stands where the rows would be.
    /// </summary>
    public ListStatus loadingText { get; private set; } = null!;

    protected override Node Build() => new("",
        clansListFloat = Theme.List<ClansListFloat>(Screen.Width, ListHeight, ClansListItem.Pitch).At(0, ListY),
        loadingText = Node.With(new ListStatus("TXT_CLAN_LIST_EMPTY")).At(0, ListY),
        CreateClanPanel = Founding().At(0, PanelY),
        ClanSearch = Filters().At(0, PanelY));

    private Image Founding()
    {
        // The locked twin of BtnNewClan, for players whose elo is too low. It is made ahead of the
        // panel so that it can be made unavailable first, and then takes the same spot as
        // BtnNewClan; reloadList keeps exactly one of the two active.
        BtnNewClanSel = Theme.Button(Tone.Grey, 340, 88, Theme.Icon("icon_lock", 44), Theme.Text("TXT_CLAN_BTN_NEW", 30));
        BtnNewClanSel.SetAvailable(false);
        return Theme.Panel(Theme.ContentWidth, PanelHeight,
            new Node("Flags",
                Theme.Glow(300, Palette.Gold.WithAlpha(0.35f)),
                ClanLooks.Flag(104).Showing(flag: 23).Turned(16).At(-62, -8),
                ClanLooks.Flag(104).Showing(flag: 41).Turned(-16).At(62, -8),
                ClanLooks.Flag(138).Showing(flag: 7).At(0, 8)).At(-192, 0),
            TopClanText = Theme.Note(26).Sized(350, 150).At(134, 54),
            BtnNewClan = Theme.Button("TXT_CLAN_BTN_NEW", Tone.Yellow, 340, 88).At(134, -80),
            BtnNewClanSel.At(134, -80));
    }

    private Image Filters() =>
        Theme.Panel(Theme.ContentWidth, PanelHeight,
            txtSearch = Theme.Field("TXT_CLAN_NAME", 500).At(-62, 98),
            btnSearch = Theme.Button(Tone.Yellow, 112, 76, Theme.Icon("icon_search", 48)).At(256, 97),
            Theme.Grid(2, FilterWidth + 16, 96,
                Choosers.Stepper("TXT_CLAN_TYPE", FilterWidth, out ClanTypeLB, out txtClanType, out ClanTypeRB),
                Choosers.Country(FilterWidth, out ClanLocationAny, out txtLocation),
                Choosers.Stepper("TXT_CLAN_NEED_ELO", FilterWidth, out ClanEloLB, out txtClanElo, out ClanEloRB),
                Choosers.Stepper("TXT_CLAN_MIN_MEMBERS", FilterWidth, out ClanMinMemberLB, out txtMinMember, out ClanMinMemberRB))
                .At(0, -40));
}
