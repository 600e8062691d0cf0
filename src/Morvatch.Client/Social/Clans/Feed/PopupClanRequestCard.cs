namespace Morvatch.Client.Social.Clans.Feed;

/// <summary>Chooses the hero of which to ask the clan for copies.</summary>
public sealed class PopupClanRequestCard : Popup
{
    private const int Columns = 4;
    private const float CellWidth = 144, CellHeight = 216;

    /// <summary>With more heroes, half a row shows that there is something to scroll to.</summary>
    private const float MostRowsInView = 2.6f;

    /// <summary>Rows of room that the content has below its full rows, to scroll the last cards up from the well's foot.</summary>
    private const int RowsBelow = 2;

    private BaseMonoScript baseMonoScript = null!;
    private Node well = null!;

    /// <summary>0 for none.</summary>
    public int CurrentSelectedCard { get; private set; }

    public Label notif { get; private set; } = null!;
    public Node cardList { get; private set; } = null!;

    /// <summary>What the scroll view moves: the cards at its top, and the room below them.</summary>
    public Node scrollObject { get; private set; } = null!;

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

        int rows = cardList.Children.Count / Columns + RowsBelow;
        scrollObject.Sized(Dialog.InnerWidth + 16, CellHeight * rows);
        cardList.At(0, CellHeight * rows / 2);
        float height = CellHeight * Math.Min(MostRowsInView, rows);
        well.Sized(Dialog.InnerWidth + 16, height + 12);
        scrollRect.Sized(Dialog.InnerWidth + 16, height).Offset = 0;
        pressCards(0);
    }

    public void pressCards(int cid)
    {
        CurrentSelectedCard = cid;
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
            well = Theme.Well(0, 0, scrollRect = Theme.Scroll(0, 0,
                scrollObject = Theme.Box(0, 0, cardList = Theme.Grid(Columns, CellWidth, CellHeight).Pivoted(0.5f, 1).Node))),
            BtnRequest = Theme.Button("TXT_POPUP_CLAN_REQ_CARD_BTN", Tone.Green, 340)).Closable(out Button close);
        BtnClose = close;
        return dialog;
    }
}
