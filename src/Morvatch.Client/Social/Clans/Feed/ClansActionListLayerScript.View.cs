namespace Morvatch.Client.Social.Clans.Feed;

public sealed partial class ClansActionListLayerScript
{
    private const float ListHeight = 10 * ClansActionListFloat.Pitch, ListY = -10;
    private const float ActionWidth = 330, ActionHeight = 80;
    private const float NameY = 20;

    private Node applicantNotice = null!;
    private Image banner = null!;

    public Image ClanFlag { get; private set; } = null!;
    public Label ClanName { get; private set; } = null!;
    public Label ClanLevel { get; private set; } = null!;
    public Amount ClanElo { get; private set; } = null!;
    public Label ClanOnlineUser { get; private set; } = null!;
    public ButtonController BtnClanInfo { get; private set; } = null!;

    public ClansActionListFloat clansActionFloat { get; private set; } = null!;
    public ListStatus loadingText { get; private set; } = null!;

    public TextField MessageText { get; private set; } = null!;
    public Button BtnClanMessage { get; private set; } = null!;
    public Button BtnClanBattle { get; private set; } = null!;
    public Button BtnClanSendCards { get; private set; } = null!;
    public Button BtnClanSendCardsPassive { get; private set; } = null!;
    public Countdown TxtClanSendCardsPassive { get; private set; } = null!;

    public PopupClanBattle popupClanBattle { get; private set; } = null!;
    public PopupClanRequestCard popupClanRequestCard { get; private set; } = null!;

    protected override Node Build() => new("",
        // The clan's banner hangs faintly behind its feed, which a young clan leaves mostly empty.
        Theme.Well(Screen.Width - 16, ListHeight + 12, banner = ClanLooks.Flag(300).Faded(0.08f).At(0, 60)).At(0, ListY),
        clansActionFloat = ClansActionListFloat.Create(ListHeight).At(0, ListY),
        loadingText = Node.With(new ListStatus("TXT_MYCLAN_EMPTY")).At(0, ListY),
        BtnClanInfo = Header().At(0, 386),
        Controls().At(0, -434),
        popupClanBattle = Node.With<PopupClanBattle>(),
        popupClanRequestCard = Node.With<PopupClanRequestCard>());

    private static Button Action(Tone tone, string icon, Node caption) =>
        Theme.Button(tone, ActionWidth, ActionHeight, Theme.Icon(icon, 46), caption);

    private ButtonController Header() =>
        Theme.Pressable(Theme.ContentWidth, 108, Theme.Panel(Theme.ContentWidth, 110,
            ClanFlag = ClanLooks.Flag(72).At(-278, 1),
            ClanName = Theme.Value(30).Left().Within(330).At(-228, NameY),
            ClanLevel = Theme.Note(22).Left().Within(300).At(-228, -18),
            ClanElo = Theme.Amount("icon_trophy", 25).Pivoted(1, 0.5f).At(248, 20),
            ClanOnlineUser = Theme.Note(21).Tinted(Palette.Good).Right().Within(170).At(248, -18),
            Theme.Icon("icon_info", 56).At(290, 1)));

    private Node Controls()
    {
        MessageText = Theme.Field("TXT_MYCLAN_TYPE_HERE", 562).At(-55, 43);

        // A line of chat may be as long as the player likes: what the clan's server will not carry is its to refuse. The field
        // lays out only the part of its text that shows, so a long line stays quick to edit.
        MessageText.LongestText = int.MaxValue;
        BtnClanSendCardsPassive = Action(Tone.Grey, "icon_clock", TxtClanSendCardsPassive = Theme.Countdown(28)).At(-171, -42);
        BtnClanSendCardsPassive.SetAvailable(false);
        return new Node(nameof(Controls),
            MessageText,
            BtnClanMessage = Theme.Button(Tone.Blue, 100, 76, Theme.Icon("icon_send", 46)).At(286, 42),
            BtnClanSendCards = Action(Tone.Green, "icon_cards", Theme.Text("TXT_MYCLAN_BTN_REQUEST", 27)).At(-171, -42),
            BtnClanSendCardsPassive,
            BtnClanBattle = Action(Tone.Yellow, "icon_battle", Theme.Text("TXT_MYCLAN_BTN_BATTLE", 27)).At(171, -42),

            // In the place of the buttons that only a member has, one who has asked to join is told why they are missing.
            applicantNotice = Theme.Panel(Theme.ContentWidth, ActionHeight,
                Theme.Icon("icon_hourglass", 60).At(-280, 0),
                Theme.Body("TXT_MYCLAN_WAITING", 540, 23).At(30, 0)).At(0, -42));
    }
}
