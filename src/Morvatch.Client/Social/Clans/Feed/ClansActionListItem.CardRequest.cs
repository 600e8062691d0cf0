namespace Morvatch.Client.Social.Clans.Feed;

// A request for cards: how far it has come, and what the player can give.
public sealed partial class ClansActionListItem
{
    private const float RequestTextX = -134, RequestTextWidth = 446;

    private Node BattleObject_DonateLoading = null!;

    /// <summary>Only while the player can give a copy.</summary>
    public Button? BattleObject_Donate { get; private set; }

    /// <summary>How much of the player's share of the request is given; only where the player may give.</summary>
    public Image? CardRequestObject_DonateProgressTop { get; private set; }

    public void pressBtnDonate()
    {
        BattleObject_Donate?.SetActive(false);
        BattleObject_DonateLoading.SetActive(true);
        Owner.pressBtnDonate(CurrentUser.ClanID, Record.i);
    }

    private static int DonationCap(int rarity) => rarity switch
    {
        1 => CurrentUser.ClanActionPerDoanteCount1,
        2 => CurrentUser.ClanActionPerDoanteCount2,
        3 => CurrentUser.ClanActionPerDoanteCount3,
        4 => CurrentUser.ClanActionPerDoanteCount4,
        _ => 0,
    };

    private Node CardRequestObject()
    {
        CardAll? design = CurrentUser.getAllCard(Record.crd);
        CardAll? held = CurrentUser.getMyCard(Record.crd) ?? CurrentUser.getCard(Record.crd);
        bool hasControls = Action == ClanAction.CardRequest && Record.ru != CurrentUser.PlayerID && design is not null;
        Node? controls = hasControls && held is not null ? DonationControls(held) : null;

        // Without controls below it, the progress moves down to the middle.
        float drop = controls is null ? -36 : 0;
        ProgressBar collected = Theme.Bar(RequestTextWidth, 40, Record.coc >= Record.cc ? Tone.Green : Tone.Blue);
        collected.Show(Record.coc, Record.cc);
        return Theme.Panel(Width, Height,
            Theme.Picture(design is null ? "" : $"clan_action_crb_{design.rr}").Sized(168, 210).At(-232, 1),
            Theme.Picture(design is null ? "icon_question" : CardArt.PictureOf(Record.crd)).Sized(148, 185).At(-232, 1),
            Theme.Note(22, $"{Record.rn} {CLanguage.gLT("TXT_MYCLAN_ACTION_IS_REQ_CARD")}").Left().Sized(360, 48)
                .At(RequestTextX, 94),
            Age().At(312, 94),
            Theme.Value(32, Globals.getCardName(Record.crd)).Tinted(Palette.Rarity(design?.rr ?? 0)).Left()
                .Within(RequestTextWidth).At(RequestTextX, 52 + drop),
            collected.At(RequestTextX + RequestTextWidth / 2, 6 + drop),
            controls ?? (Action == ClanAction.ClosedCardRequest ? ClosedNote() : new Node()));
    }

    private static Node ClosedNote() =>
        Theme.Caption("TXT_MYCLAN_REQUEST_CLOSED").Within(RequestTextWidth).At(RequestTextX + RequestTextWidth / 2, -80);

    /// <summary>The last copy of a card is not the player's to give.</summary>
    private Node DonationControls(CardAll card)
    {
        int cap = DonationCap(card.rr);
        int spare = Math.Max(0, card.ca - 1);
        ProgressBar given = Theme.Bar(170, 32, Tone.Yellow);

        // A card of a rarity that the clan takes no gifts of has a cap of 0: its bar is empty while nothing is given, and full
        // once anything is, by the plain quotient.
        given.Show(Record.adc, cap, isFullWithoutGoal: false);
        CardRequestObject_DonateProgressTop = given.Fill;

        Button donate = Theme.Button("TXT_MYCLAN_BTN_DONATE", Tone.Green, 210, 78).At(207, 0);
        if (Record.coc < Record.cc && spare > 0 && Record.act > 0 && Record.adc < cap)
            BattleObject_Donate = Bound(donate, nameof(pressBtnDonate));
        else
            donate.SetAvailable(false);

        return new Node(nameof(DonationControls),
            Theme.Icon("icon_donate", 40).At(RequestTextX + 20, 18),
            given.At(RequestTextX + 131, 18),
            Theme.Note(20, CLanguage.Format("TXT_MYCLAN_ACTION_HAVE_CARD", spare)).Left().Within(226).At(RequestTextX, -20),
            donate,
            BattleObject_DonateLoading = Theme.Spinner(60).At(207, 0).Hidden()).At(0, -68);
    }
}
