namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>Chooses the hero of which to ask the clan for copies.</summary>
public sealed class PopupClanRequestCard : Popup
{
    private const int Columns = 4;
    private const float CellWidth = 144, CellHeight = 216;

    /// <summary>With more heroes, half a row shows that there is something to scroll to.</summary>
    private const float MostRowsInView = 2.6f;

    private BaseMonoScript baseMonoScript = null!;
    private Node well = null!;

    /// <summary>0 for none.</summary>
    public int CurrentSelectedCard { get; private set; }

    public Label notif { get; private set; } = null!;
    public Node cardList { get; private set; } = null!;
    public ScrollView scrollRect { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnRequest { get; private set; } = null!;

    public void initPopup(BaseMonoScript baseMonoScript)
    {
        this.baseMonoScript = baseMonoScript;
        BtnClose.AddListener(nameof(close), Node);
        BtnRequest.AddListener(nameof(pressBtnRequest), Node);
    }

    public void ShowPopup() => Appear();

    public void RefreshPopup()
    {
        notif.Text = CLanguage.Format("TXT_POPUP_CLAN_REQ_CARD_NOTIF", CurrentUser.ClanRequestHour);
        cardList.DestroyChildren();
        foreach (CardAll card in CurrentUser.mycards.Where(card => card.tt == CurrentUser.HeroType))
        {
            var cell = Node.With<PopupClanRequestCardObject>();
            cell.setCard(card, this);
            cardList.Append(cell);
        }

        float height = CellHeight * Math.Min(MostRowsInView, MathF.Ceiling((float)cardList.Children.Count / Columns));
        well.Sized(Dialog.InnerWidth + 16, height + 12);
        scrollRect.Sized(Dialog.InnerWidth + 16, height).Offset = 0;
        pressCards(0);
    }

    public void pressCards(int cid)
    {
        CurrentSelectedCard = cid;
        BtnRequest.SetAvailable(cid != 0);
        foreach (PopupClanRequestCardObject cell in cardList.GetAllBelow<PopupClanRequestCardObject>())
            cell.bg.SetActive(cell.cardAll.ci == cid);
    }

    public void pressBtnRequest()
    {
        if (CurrentSelectedCard == 0)
            return;
        baseMonoScript.sendClanCardRequest(CurrentUser.ClanID, CurrentSelectedCard);
        close();
    }

    protected override Node Build()
    {
        Dialog dialog = Theme.Dialog("TXT_MYCLAN_BTN_REQUEST",
            notif = Theme.Note(25).Sized(540, 0),
            well = Theme.Well(0, 0, scrollRect = Theme.Scroll(0, 0, cardList = Theme.Grid(Columns, CellWidth, CellHeight))),
            BtnRequest = Theme.Button("TXT_POPUP_CLAN_REQ_CARD_BTN", Tone.Green, 340)).Closable(out Button close);
        BtnClose = close;
        return dialog;
    }
}
