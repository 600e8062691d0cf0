/*
 * Shifts a strip of evenly spaced pages sideways, with FloatObject.X at 0 for the first page and
 * one pitch lower for each page after it. Pages come in through AddPages, and SetUp then hooks up
 * the arrow buttons and records the resting position. A press sets isMove, OnFrame adds the
 * pointer's movement to X, and the release picks a page from X and lastAcc and starts a tween to
 * it. When a tween ends, onCompleteFloatAnim turns X back into the page number that the arrows
 * count from.
 */
namespace Morvatch.Client.Ui;

/// <summary>
/// The horizontal pager beneath <see cref="FunFloat"/> and <see cref="FunFloatCenter"/>: it follows the pointer and snaps to a
/// page.
/// </summary>
public abstract class PageScroller(PageScroller.Feel feel) : Component, IPointerHandler
{
    private const float SnapTime = 0.5f;

    public readonly List<Node?> MenuItemsInitate = [];
    public Node FloatObject = new(nameof(FloatObject));
    public Vector2 MenuStartPosition;
    public float MenuItemDif = 280;
    public float MenuItemDifControl = 30;
    public int MenuScreenItems = 6;
    public float publicFloatFactor = feel.PointerFactor;
    public bool isMove;
    public float lastAcc;
    public float factor = 1;
    public float basefactor = 1;
    public int RightMenuMargin;
    public int RightMenuMarginBase = 3;
    public bool FloatScaleAnim;
    public bool FloatRotateAnim;
    public float FloatRotateFactor = 5;
    public float FloatPosFactor = 5;
    public PlainButton? ButtonLeft;
    public PlainButton? ButtonRight;
    public int currentLeftRightFloat;
    public int CurrentShiftItem;

    /// <summary>The pointer's screen point at the last drag step.</summary>
    private Vector2 tmpLoc;

    /// <summary>
    /// Read only at the press, so a drag under way goes on if this turns false.
    /// </summary>
    protected virtual bool AcceptsPress => true;

    protected virtual bool MovesOnePageAtMost => false;

    /// <summary>The content's x beyond which the left rubber band pulls.</summary>
    protected virtual float LeftEnd => 0;

    /// <summary>
    /// The highest page the strip snaps to: 7 pages with a base margin of 3 give 4, and pages 5 and
    /// 6 have no stop of their own.
    /// </summary>
    private int LastPage => MenuItemsInitate.Count - RightMenuMarginBase;

    private float Range => MenuItemDif * RightMenuMargin;

    /// <summary>Hangs the pages into the content, a pitch apart.</summary>
    public void AddPages(params ReadOnlySpan<Node> pages)
    {
        foreach (Node page in pages)
        {
            // Count is read before the page is added, so pages land at 0, 280, 560. A later change
            // of MenuItemDif does not move them.
            page.X = MenuItemDif * MenuItemsInitate.Count;
            MenuItemsInitate.Add(page);
            FloatObject.Append(page);
        }
    }

    public void ActivateItems()
    {
        for (int i = 0; i < MenuItemsInitate.Count; i++)
            MenuItemsInitate[i]?.SetActive(i >= CurrentShiftItem && i < CurrentShiftItem + MenuScreenItems);
        // Range follows the page count only from here, so pages added after SetUp need another
        // call.
        RightMenuMargin = Math.Max(0, LastPage);
    }

    public void setFocus(float focus)
    {
        FloatObject.StopTweens();
        MoveTo(-MenuItemDif * focus, feel.FocusTime);
    }

    public void pressButtonLeft()
    {
        // The number changes at the press and not when the glide ends, so a quick second press
        // goes one page further.
        if (currentLeftRightFloat > 0)
            setFocus(--currentLeftRightFloat);
    }

    public void pressButtonRight()
    {
        if (currentLeftRightFloat < LastPage)
            setFocus(++currentLeftRightFloat);
    }

    public void onCompleteFloatAnim()
    {
        // A whole number of pitches need not divide back exactly.
        const float rounding = 0.001f;
        currentLeftRightFloat = (int)(Math.Abs(FloatObject.X / MenuItemDif) + rounding);
        ButtonLeft?.SetActive(currentLeftRightFloat != 0);
        ButtonRight?.SetActive(currentLeftRightFloat != LastPage);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!AcceptsPress)
            return;
        FloatObject.StopTweens();
        tmpLoc = e.Position;
        isMove = true;
    }

    public void OnPointerUp(PointerEvent e) => Release();

    /// <summary>
    /// Call it once, with buttons and pages in place: a second call would subscribe the presses
    /// twice.
    /// </summary>
    protected void SetUp()
    {
        ButtonLeft?.Clicked += pressButtonLeft;
        ButtonRight?.Clicked += pressButtonRight;
        ButtonLeft?.SetActive(false);
        MenuStartPosition = FloatObject.Position;
        CurrentShiftItem = 0;
        ActivateItems();
    }

    protected override void OnAttach() => Node.Append(FloatObject);

    protected override void OnFrame()
    {
        // Polling ends the drag even when OnPointerUp does not come.
        if (!Stage.Pointer.IsDown)
            Release();
        if (isMove)
            FollowPointer();
        if (FloatScaleAnim || FloatRotateAnim)
            ShapePages();

        // With a pitch of 280, the first page is switched off once X reaches -310: (-310 + 30) /
        // 280 gives shift 1. Pulling right of the start gives a negative shift, which is ignored.
        int shift = -(int)((FloatObject.X + MenuItemDifControl) / MenuItemDif);
        if (shift >= 0 && shift != CurrentShiftItem)
        {
            CurrentShiftItem = shift;
            ActivateItems();
        }
    }

    /// <summary>Every release snaps, also that of a tap which stopped a snap, and that of a pager frozen meanwhile.</summary>
    private void Release()
    {
        if (!isMove)
            return;
        isMove = false;
        // Needs lastAcc, which is cleared only afterwards so that the next tap does not inherit
        // this glide.
        findCenter();
        lastAcc = 0;
    }

    private void FollowPointer()
    {
        float moved = (Stage.Pointer.Position.X - tmpLoc.X) * publicFloatFactor / factor;
        if (moved != 0)
            lastAcc = moved;
        float x = FloatObject.X += moved;
        // The overshoot beyond either end raises the divisor for the next frame's step, so the
        // strip lags further behind the pointer the further it is pulled.
        float pull = x > LeftEnd ? x - MenuStartPosition.X : Math.Max(0, Math.Abs(x) - Range);
        factor = basefactor + pull * feel.RubberBandPerUnit;
        tmpLoc = Stage.Pointer.Position;
    }

    private void ShapePages()
    {
        foreach (Node? page in MenuItemsInitate)
        {
            if (page is null)
                continue;

            // Counted in double pitches from the strip's origin: a page one pitch away has 0.5,
            // hence scale 0.75.
            float distance = (page.X + FloatObject.X) / (2 * MenuItemDif);
            if (FloatScaleAnim)
                page.Scale = new Vector2(1 - Math.Min(1, Math.Abs(distance) / 2));
            if (FloatRotateAnim)
                page.Rotation = -FloatRotateFactor * distance;
            if (FloatRotateAnim && page.Get<ButtonController>() is not { isDrag: true })
                page.Y = distance * distance * FloatPosFactor;
        }
    }

    /// <summary>Works in half pages: an odd count goes to the page further from the first.</summary>
    private void findCenter()
    {
        float half = MenuItemDif / 2;
        float glide = FloatObject.X + (float.IsNaN(lastAcc) ? 0 : lastAcc * feel.GlideFrames);
        if (glide > MenuStartPosition.X)
            glide = 0;
        else if (Math.Abs(glide) > Range)
            glide = -Range;

        // The cast drops the fraction and an odd half moves outwards, which rounds to the nearest
        // page: a glide of -430 gives -3, then -4, so X ends at -560, while -400 gives -2 and ends
        // at -280.
        int target = (int)(glide / half);
        int current = (int)(FloatObject.X / half);
        if (MovesOnePageAtMost && Math.Abs(current) != Math.Abs(target))
            target = current + Math.Sign(target - current);
        MoveTo(half * (target + target % 2), SnapTime);
    }

    private void MoveTo(float x, float seconds) =>
        FloatObject.MoveTo(FloatObject.Position with { X = x }, seconds).Then(onCompleteFloatAnim);

    /// <summary>The numbers in which the two pagers differ.</summary>
    public readonly record struct Feel(float PointerFactor, float RubberBandPerUnit, float GlideFrames, float FocusTime);
}
