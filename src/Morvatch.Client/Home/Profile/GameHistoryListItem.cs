/*
 * Shows one battle record as two mirrored plates with the verdict, an icon and the time between
 * them. ShowRecord reads both sides of the record, puts the current player's side first, and hands
 * each side to its SideView. The two SideViews are created with the row and build their own nodes,
 * which Build only places in the row. A row can be given another record, so ShowRecord sets every
 * text and sprite that depends on it.
 */
namespace Morvatch.Client.Home.Profile;

/// <summary>One past battle, told from the player's side, which stands on the left.</summary>
public sealed class GameHistoryListItem : ListRow<UserProfileGameDM, PopupUserInfo>
{
    private const float Height = 140, CentreWidth = 140;

    private readonly SideView own = new(direction: -1);
    private readonly SideView rival = new(direction: 1);
    private Image verdict = null!;

    public Label WinType { get; private set; } = null!;

    public Label TxtTime { get; private set; } = null!;

    protected override void ShowRecord()
    {
        // Both sides take the same shape, so that swapping them below is a single choice and no
        // field can end up on the wrong plate.
        Side first = new(Record.u1, Record.un1, Record.cn1, Record.cf1, Record.el1);
        Side second = new(Record.u2, Record.un2, Record.cn2, Record.cf2, Record.el2);
        // Stands on both plates when neither id is the current player's. Its missing elo prints as
        // no text at all.
        Side nobody = new("", "", "", 0, null);
        (Side player, Side opponent) =
            second.Id == CurrentUser.PlayerID ? (second, first)
            : first.Id == CurrentUser.PlayerID ? (first, second)
            : (nobody, nobody);
        bool isWon = player.Id == Record.wu;

        own.Show(player);
        rival.Show(opponent);
        verdict.Sprite = Theme.Skin("ui_fill", isWon ? Tone.Green : Tone.Red);
        WinType.Showing(isWon ? "TXT_POPUP_USER_DETAIL_WIN" : "TXT_POPUP_USER_DETAIL_LOST");
        // The record's time is in seconds and the current time in milliseconds, hence the factor.
        // With a current time of 1,000,000 and a tm of 940, the age is 60,000 milliseconds, or one
        // minute.
        TxtTime.Text = Globals.FormatTimeFull(CurrentScene.CurrentTime - Record.tm * TimeSpan.MillisecondsPerSecond);
    }

    protected override Node Build() =>
        Theme.Well(Dialog.InnerWidth, Height,
            own.Node,
            rival.Node,
            verdict = Theme.Picture().Sized(CentreWidth - 12, 40).At(0, 38).Holding(
                WinType = Theme.Value(22).Within(CentreWidth - 28).At(0, 1)),
            Theme.Icon("icon_battle", 46).At(0, -6),
            TxtTime = Theme.Caption("", 20).Within(CentreWidth).At(0, -46));

    /// <param name="Elo">None for a battle in which the player did not play.</param>
    private readonly record struct Side(string Id, string Nick, string Clan, int Flag, int? Elo);

    /// <summary>
    /// One player's plate, in the side's colour: the name along the top from the row's edge, and under it the flag at the
    /// edge with the clan and the trophies inwards of it.
    /// </summary>
    private sealed class SideView
    {
        /// <summary>
        /// Were the inner width 600, a plate would be 216 wide and Edge 94, which is 14 short of
        /// the plate's side.
        /// </summary>
        private const float PlateWidth = (Dialog.InnerWidth - CentreWidth) / 2 - 14, Edge = PlateWidth / 2 - 14;

        private readonly Label TxtUser = Theme.Value(24).Within(PlateWidth - 28);
        private readonly Label TxtClanName = Theme.Value(20).Within(PlateWidth - 90);
        private readonly Image ClanAvatar = Theme.Picture().Sized(46, 54);
        private readonly Amount Elo = Theme.Amount("icon_trophy", 22);

        public SideView(int direction)
        {
            // Text on the left plate is aligned left and on the right plate right, so a long name
            // grows towards the middle of the row.
            Label Inwards(Label label) => direction < 0 ? label.Left() : label.Right();
            // Leaves 62 for the flag, which is 46 wide, and a gap of 16. With an Edge of 94 this
            // gives -32 on the left plate and 32 on the right.
            float inner = (Edge - 62) * direction;
            // Multiplying each x by the direction mirrors the plate. With an inner width of 600
            // the plates centre on -184 and 184, which leaves 8 free at the row's edge and 152
            // between them for the centre.
            Node = Theme.Picture(direction < 0 ? "match_plate_blue" : "match_plate_red").Sized(PlateWidth, Height - 16).Holding(
                    Inwards(TxtUser).At(Edge * direction, 32),
                    ClanAvatar.At((Edge - 23) * direction, -18),
                    Inwards(TxtClanName).At(inner, -6),
                    Elo.Pivoted(direction < 0 ? 0 : 1, 0.5f).At(inner, -36))
                .At(((Dialog.InnerWidth - PlateWidth) / 2 - 8) * direction, 0).Node;
        }

        public Node Node { get; }

        public void Show(Side side)
        {
            (TxtUser.Text, TxtClanName.Text, Elo.Text) = (side.Nick, side.Clan, $"{side.Elo}");
            ClanAvatar.Sprite = ResourceUI.getResourceSprite(ClanArt.FlagOf(side.Flag));
        }
    }
}

/// <summary>The history tab's scroller.</summary>
public sealed class GameHistoryListFloat : RecordList<UserProfileGameDM, PopupUserInfo, GameHistoryListItem>;
