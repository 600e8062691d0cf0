namespace Morvatch.Client.Home.Cards;

/// <summary>The pop-up of one card, which a swipe exchanges for its neighbour in a list.</summary>
/// <param name="swipeDistance">How far, in units, the card has to be pushed aside.</param>
public abstract class BrowsingPopup(float swipeDistance) : Popup, IPointerHandler
{
    private const float UnitsPerPixel = 0.007f;
    private const float OffScreen = 10;
    private const float SlideTime = 0.1f;

    public List<CardAll> cardAllList = [];
    public bool isFloatActive = true;

    /// <summary>The pointer's screen x at the last step of a swipe.</summary>
    private float? tmpLoc;

    public CardAll? cardAll { get; protected set; }

    /// <summary>The part that slides.</summary>
    public Node ScaleObject { get; protected set; } = null!;

    public void OnPointerDown(PointerEvent e) => tmpLoc = isFloatActive ? e.Position.X : null;

    public void OnPointerUp(PointerEvent e)
    {
        if (tmpLoc is null)
            return;

        Follow();
        tmpLoc = null;
        if (ScaleObject.X < -swipeDistance)
            SlideTo(-OffScreen).Then(changeCardNext);
        else if (ScaleObject.X > swipeDistance)
            SlideTo(OffScreen).Then(changeCardPrev);
        else
            SlideTo(0);
    }

    public void changeCardNext() => Browse(1);

    public void changeCardPrev() => Browse(-1);

    protected abstract void ShowCard(CardAll card);

    protected override void OnFrame() => Follow();

    /// <summary>A pop-up that is hidden in the middle of a swipe comes back in its place.</summary>
    protected override void OnDisable()
    {
        tmpLoc = null;
        ScaleObject.StopTweens();
        ScaleObject.X = 0;
    }

    private void Follow()
    {
        if (tmpLoc is not { } last)
            return;

        tmpLoc = Stage.Pointer.Position.X;
        ScaleObject.X += (Stage.Pointer.Position.X - last) * UnitsPerPixel;
    }

    private void Browse(int step)
    {
        if (cardAllList.FindIndex(card => card.ci == cardAll?.ci) is >= 0 and var index)
            ShowCard(cardAllList[(index + step + cardAllList.Count) % cardAllList.Count]);
        ScaleObject.X = step * OffScreen;
        SlideTo(0);
    }

    private Tween SlideTo(float x) => ScaleObject.MoveTo(ScaleObject.Position with { X = x }, SlideTime).Eased(Ease.Linear);
}
