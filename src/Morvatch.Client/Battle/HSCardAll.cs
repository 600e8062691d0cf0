namespace Morvatch.Client.Battle;

/// <summary>The small card that stands for one hero in a battle's bars. It tells its host of taps and drags.</summary>
public sealed class HSCardAll : View, IPointerHandler
{
    /// <summary>In design pixels.</summary>
    public const float Width = 88, Height = 110;

    private const int NoSide = 0;

    private CardInteface? cardInteface;
    private Image card = null!, cardGlow = null!;
    private Label cardLevel = null!;
    private Node cardLevelBg = null!;

    /// <summary>What shrinks under a press, which leaves the widget's own node to its host.</summary>
    private Node look = null!;

    public CardAll? cardAll { get; private set; }

    public int currentCardID { get; private set; } = -1;

    /// <summary>1 for a rival's card and 2 for the player's own, the reverse of a hero's side; 0 for neither.</summary>
    public int type { get; private set; }

    /// <summary>A press is running and has not turned into a drag.</summary>
    public bool isPointerDown { get; private set; }

    /// <summary>A battle's card never shows hover or copies, whatever the two flags say.</summary>
    public void setCard(CardInteface cardInteface, CardAll cardAll, bool ignoreHover, bool isShowCardCountInfo, int type)
    {
        (this.cardInteface, this.cardAll, this.type, currentCardID) = (cardInteface, cardAll, type, cardAll.ci);
        card.Sprite = Theme.Sprite(CardArt.PictureOf(currentCardID));
        card.Successor = type == NoSide ? null : Theme.Sprite(CardArt.PictureOf(currentCardID, isGreyed: true));
        cardLevel.Text = CLanguage.Format("TXT_LEVEL_SHORT", cardAll.cl);
        cardLevelBg.SetActive(cardAll.cl > 0);
    }

    public void setDeath()
    {
        if (type == NoSide)
            return;

        card.Sprite = Theme.Sprite(CardArt.PictureOf(currentCardID, isGreyed: true));
        card.Successor = null;
    }

    public void setActiveGlow()
    {
        if (cardAll is not { rr: >= 1 and <= 4 })
            return;

        cardGlow.Color = Palette.Rarity(cardAll.rr);
        cardGlow.SetActive(true);
    }

    public void setPassiveGlow() => cardGlow.SetActive(false);

    public void pressBtnCard()
    {
        if (cardAll is null)
            return;

        if (type == NoSide)
            cardInteface?.pressCard(cardAll);
        else
            cardInteface?.pressCard(cardAll, type);
    }

    public void OnPointerDown(PointerEvent e) => SetPressed(cardInteface is not null);

    public void OnPointerUp(PointerEvent e)
    {
        if (isPointerDown)
            pressBtnCard();
        SetPressed(false);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        SetPressed(false);
        cardInteface?.OnBeginDragCard(e);
    }

    public void OnDrag(PointerEvent e) => cardInteface?.OnDragCard(e);

    public void OnEndDrag(PointerEvent e) => cardInteface?.OnEndDragCard(e);

    protected override Node Build() =>
        look = Theme.Box(Width, Height,
            cardGlow = Theme.Picture("battle_card_glow").Carrying(new Bob(Vector2.Zero, period: 1.4f, swell: 0.025f)).Hidden(),
            card = Theme.Picture().Sized(Width, Height),
            cardLevelBg = Theme.Pill(Width - 4, 24, Palette.Ink.WithAlpha(0.85f)).At(0, 14 - Height / 2).Hidden()
                .Holding(cardLevel = Theme.Value(18).Within(Width - 6).At(0, 1)));

    private void SetPressed(bool isPressed)
    {
        isPointerDown = isPressed;
        look.ScaleTo(isPressed ? ButtonController.PressedShare : 1, ButtonController.PressTime);
    }
}
