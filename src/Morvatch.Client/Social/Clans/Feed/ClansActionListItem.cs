/*
 * Draws one row of the clan's feed in a look picked from the kind of action in its record: a chat
 * bubble, a battle, a card request or a notice bar. The node starts empty; ShowRecord builds the
 * look, sized by the slots that ClansActionListFloat counts for the record, and appends it. The
 * verdict and donate buttons are bound by handler name to this item's node, and a press hands the
 * clan's id and the record's id to Owner. A button that the row does not offer stays null.
 */
namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>One slot of the feed. It builds only the look that its row needs; a spacer stays bare.</summary>
public sealed partial class ClansActionListItem : ListRow<ClanActionListDM, ClansActionListLayerScript>
{
    private const float Width = Theme.ContentWidth;
    private const float Gap = 6;
    private const float BubbleTextWidth = 520, BubblePadding = 20;

    /// <summary>What each kind of notice says after the nick.</summary>
    private static readonly Dictionary<ClanAction, string> Notices = new()
    {
        [ClanAction.Joined] = "TXT_MYCLAN_ACTION_J_CLAN",
        [ClanAction.Left] = "TXT_MYCLAN_ACTION_E_CLAN",
        [ClanAction.Applied] = "TXT_MYCLAN_ACTION_W_APP",
        [ClanAction.Approved] = "TXT_MYCLAN_ACTION_J_APP",
        [ClanAction.Rejected] = "TXT_MYCLAN_ACTION_R_APP",
        [ClanAction.Withdrawn] = "TXT_MYCLAN_ACTION_E_APP",
        [ClanAction.Promoted] = "TXT_MYCLAN_ACTION_L_PLUS",
        [ClanAction.Demoted] = "TXT_MYCLAN_ACTION_L_MINUS",
        [ClanAction.Kicked] = "TXT_MYCLAN_ACTION_KICK",
    };

    public Button? JoinExitObject_BtnYes { get; private set; }
    public Button? JoinExitObject_BtnNo { get; private set; }

    /// <summary>
    /// A number without a name in the enum casts without an error and ends as an empty well in
    /// ShowRecord.
    /// </summary>
    private ClanAction Action => (ClanAction)Record.at;

    /// <summary>
    /// The gap is taken off once for the whole look, so a record of three slots is 3 * Pitch - 6
    /// high.
    /// </summary>
    private float Height => ClansActionListFloat.SlotsOf(Record) * ClansActionListFloat.Pitch - Gap;

    public void pressBtnApproveYes() => Owner.pressBtnApproveYes(CurrentUser.ClanID, Record.i);

    public void pressBtnApproveNo() => Owner.pressBtnApproveNo(CurrentUser.ClanID, Record.i);

    protected override Node Build() => new();

    protected override void ShowRecord()
    {
        if (Action == ClanAction.Spacer)
            return;

        Node look = Action switch
        {
            ClanAction.Chat => MessageObject(),
            ClanAction.Battle => BattleObject(),
            ClanAction.CardRequest or ClanAction.ClosedCardRequest => CardRequestObject(),
            _ => Notices.TryGetValue(Action, out string? key) ? JoinExitObject(key) : Theme.Well(Width, Height),
        };
        // Height + Gap is the full pitch of the slots, so the look rises by half of what it has
        // beyond one slot: with three slots by (3 - 1) * Pitch / 2, one Pitch. Its foot stays in
        // this item's own slot and the rest reaches over the slots above.
        look.Y = Screen.Px(Height + Gap - ClansActionListFloat.Pitch) / 2;
        Node.Append(look);
    }

    private Button Bound(Button button, string handler)
    {
        button.AddListener(handler, Node);
        return button;
    }

    private Label Age() => Theme.Note(19, Ages.Since(Record.tm, "TXT_MYCLAN_ACTION_NOW")).Right();

    private Node JoinExitObject(string key)
    {
        string rank = Action is ClanAction.Promoted or ClanAction.Demoted ? Globals.getClanLevel(Record.cul) : "";
        bool asksVerdict = Action == ClanAction.Applied && CurrentUser.ClanOwner == CurrentUser.PlayerID;
        // Right edge of the age. The two buttons and their spaces take 14 + 64 + 8 + 64 = 150 from
        // the bar's end, so 156 keeps the age 6 clear of them.
        float right = Width / 2 - (asksVerdict ? 156 : 18);
        Image bar = Theme.Picture(Action == ClanAction.Left ? "clan_bar_red" : "clan_bar_green").Sized(Width, Height).Holding(
            Theme.Note(22, $"{Record.rn} {CLanguage.gLT(key)}{rank}").Tinted(Color.White).Left()
                .Sized(Width / 2 + right - 108, Height - 8).At(18 - Width / 2, 0),
            Age().At(right, 0));
        if (!asksVerdict)
            return bar;

        // Both stay within the bar, each a full finger wide.
        const float Side = 64, Inset = 14;
        float yes = Width / 2 - Inset - Side / 2;
        JoinExitObject_BtnNo = Theme.Button(Tone.Red, Side, Height, Theme.Icon("glyph_close", 30)).At(yes - Side - 8, 0);
        JoinExitObject_BtnYes = Theme.Button(Tone.Green, Side, Height, Theme.Icon("glyph_check", 30)).At(yes, 0);
        return bar.Holding(
            Bound(JoinExitObject_BtnNo, nameof(pressBtnApproveNo)), Bound(JoinExitObject_BtnYes, nameof(pressBtnApproveYes)));
    }

    /// <summary>As wide as its words, at the right for the player's own.</summary>
    private Node MessageObject()
    {
        const float ageWidth = 120;

        Label nick = Theme.Value(22, Record.rn).Tinted(Record.im ? Color.White : Palette.Gold).Left().Within(400);
        Label message = Theme.Note(27, Record.m).Tinted(Color.White).Left().Sized(BubbleTextWidth, Height - 48);
        // The bubble fits the wider of the message and the head line, where nick and age share a
        // row. A message 300 wide under a nick of 100 gives max(300, 100 + 20 + 120) = 300, and a
        // bubble of 340.
        float inner = Math.Max(message.Block.Extent.X, nick.Block.Extent.X + BubblePadding + ageWidth);
        float width = inner + 2 * BubblePadding;
        return Theme.Picture(Record.im ? "clan_bubble_own" : "clan_bubble_other").Sized(width, Height)
            .At((Width - width) / 2 * (Record.im ? 1 : -1), 0)
            .Holding(nick.At(-inner / 2, 38), Age().Within(ageWidth).At(inner / 2, 38), message.At(-inner / 2, -15));
    }
}
