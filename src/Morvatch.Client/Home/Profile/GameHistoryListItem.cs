namespace Morvatch.Client.Home.Profile;

/// <summary>One past battle, told from the player's side, which stands on the left.</summary>
public sealed class GameHistoryListItem : ListRow<UserProfileGameDM, PopupUserInfo>
{
    private const float Height = 140;

    private readonly SideView own = new(direction: -1);
    private readonly SideView rival = new(direction: 1);
    private Image verdict = null!;

    public Label WinType { get; private set; } = null!;

    public Label TxtTime { get; private set; } = null!;

    protected override void ShowRecord()
    {
        Side first = new(Record.u1, Record.un1, Record.cn1, Record.cf1, Record.el1);
        Side second = new(Record.u2, Record.un2, Record.cn2, Record.cf2, Record.el2);
        Side nobody = new("", "", "", 0, 0);
        (Side player, Side opponent) =
            second.Id == CurrentUser.PlayerID ? (second, first)
            : first.Id == CurrentUser.PlayerID ? (first, second)
            : (nobody, nobody);
        bool isWon = player.Id == Record.wu;

        own.Show(player);
        rival.Show(opponent);
        verdict.Sprite = Theme.Skin("ui_fill", isWon ? Tone.Green : Tone.Red);
        WinType.Showing(isWon ? "TXT_POPUP_USER_DETAIL_WIN" : "TXT_POPUP_USER_DETAIL_LOST");
        TxtTime.Text = Globals.FormatTimeFull(CurrentScene.CurrentTime - Record.tm * TimeSpan.MillisecondsPerSecond);
    }

    protected override Node Build() =>
        Theme.Well(Dialog.InnerWidth, Height,
            own.Node,
            rival.Node,
            verdict = Theme.Picture().Sized(140, 38).At(0, 42).Holding(WinType = Theme.Value(22).Within(124).At(0, 1)),
            Theme.Icon("icon_battle", 50).At(0, -6),
            TxtTime = Theme.Caption("", 20).Within(130).At(0, -50));

    private readonly record struct Side(string Id, string Nick, string Clan, int Flag, int Elo);

    /// <summary>One player's half of the row, written from the row's edge inwards.</summary>
    private sealed class SideView
    {
        private readonly Label TxtUser = Theme.Value(24).Within(198);
        private readonly Label TxtClanName = Theme.Note(20).Within(140);
        private readonly Image ClanAvatar = Theme.Picture().Sized(56, 65);
        private readonly Amount Elo = Theme.Amount("icon_trophy", 22);

        public SideView(int direction)
        {
            Label Inwards(Label label) => direction < 0 ? label.Left() : label.Right();
            Node = new Node("Side",
                Inwards(TxtUser).At(274 * direction, 42),
                ClanAvatar.At(248 * direction, -20),
                Elo.Pivoted(direction < 0 ? 0 : 1, 0.5f).At(212 * direction, -4),
                Inwards(TxtClanName).At(212 * direction, -38));
        }

        public Node Node { get; }

        public void Show(Side side)
        {
            (TxtUser.Text, TxtClanName.Text, Elo.Text) = (side.Nick, side.Clan, $"{side.Elo}");
            ClanAvatar.Sprite = ResourceUI.getResourceSprite($"cf{side.Flag}");
        }
    }
}

/// <summary>The history tab's scroller.</summary>
public sealed class GameHistoryListFloat : RecordList<UserProfileGameDM, PopupUserInfo, GameHistoryListItem>;
