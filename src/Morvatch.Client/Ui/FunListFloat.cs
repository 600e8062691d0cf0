namespace Morvatch.Client.Ui;

/// <summary>
/// The vertical list. It moves one content node by the pointer, with a rubber band and a glide; only a window of rows hangs
/// in that node, and only the band in view is shown. A subclass keeps the records and fills the rows.
/// </summary>
public partial class FunListFloat : Component, IPointerHandler
{
    /// <summary>The content would run this many times as fast as the pointer without a resistance to match.</summary>
    public const float NaturalResistance = ReferenceWidth / Screen.Width;

    private const float ReferenceWidth = 1080;
    private const float RubberBandPerUnit = 10;
    private const float GlideFrames = 5;
    private const float GlideTime = 0.5f;
    private const float BarPerWheelNotch = 0.1f;

    /// <summary>A list that runs upwards comes to rest this many rows earlier.</summary>
    protected const int UpwardMargin = 2;

    public Node FloatObject = new(nameof(FloatObject));
    public Vector2 MenuItemStartPosition;
    public Vector2 MenuStartPosition;
    public float MenuItemDif = 280;
    public float MenuItemDifControl = 30;
    public bool isMove;
    public bool isMoveAnim;
    public bool isRefreshScroll;
    public float lastAcc;
    public float publicFloatFactor = 0.007f;
    public float factor = 1;
    public float basefactor = 1;
    public int RightMenuMargin;
    public ScrollBar? scrollbar;
    public Sorting sorting;
    public int LastCountItems = 3;
    public bool isFloatActive = true;
    public float scrollFlag = 1;
    public bool isActive = true;

    /// <summary>The pointer's screen point at the last drag step, while it is held.</summary>
    private Vector2? tmpLoc;

    public enum Sorting
    {
        TopBottom,
        BottomTop,
    }

    /// <summary>The sign of the content's y as later rows come into view.</summary>
    private float Direction => sorting == Sorting.TopBottom ? 1 : -1;

    private int RowsBeyondView => Math.Max(0, MenuItemsInitate.Count - LastCountItems);

    private float Range => MenuItemDif * RightMenuMargin;

    public void initLayer()
    {
        isActive = true;
        publicFloatFactor = ReferenceWidth / Screen.SafeArea.Size.X / Screen.PixelsPerUnit;
        CurrentShiftItem = 0;
        ActivateItems();
        if (scrollbar is not null)
            scrollFlag = scrollbar.RunsUpwards ? -1 : 1;
    }

    public void firstPosition()
    {
        scrollbar?.Value = 0;
        isMoveAnim = false;
        FloatObject.StopTweens();
        CurrentShiftItem = 0;
        activeCurrentLoad = activeLoadItem;
        FloatObject.Y = 0;
    }

    /// <summary>Ends a reload: shows the band, sizes the bar, and brings a list that got shorter back into its range.</summary>
    public void ActivateItems()
    {
        MeasureRange();
        refreshFloat();
        SettleRows();
        scrollbar?.HandleSize = HandleShare();
        MoveBar();
        if (RightMenuMargin <= CurrentShiftItem)
        {
            lastAcc = 0.1f;
            CurrentShiftItem = RightMenuMargin;
            SettleRows();
            findCenter();
            lastAcc = 0;
        }
    }

    /// <summary>
    /// The handle's share of the bar: one over the rows that the list can scroll. A share of one would hide the bar, so a
    /// list that scrolls by a single row gets the share of its rows that are in view instead.
    /// </summary>
    private float HandleShare()
    {
        if (RightMenuMargin < 1)
            return 1;
        int inView = Math.Max(1, LastCountItems);
        return Math.Min(1f / RightMenuMargin, inView / (float)(inView + RightMenuMargin));
    }

    /// <summary>Glides by that many rows from where the list stands.</summary>
    public void focusItem(int loc)
    {
        isRefreshScroll = true;
        GlideTo(FloatObject.Y + MenuItemDif * loc);
    }

    public void focusItemNoAnim(int loc)
    {
        isMoveAnim = isRefreshScroll = true;
        FloatObject.Y += MenuItemDif * loc;
    }

    /// <summary>
    /// The far end of the bar is the end at which a glide stops. A list that runs upwards stops two rows short of its other
    /// rows beyond view; taken to those, it would rest two rows past that end, where a tap does not bring it back.
    /// </summary>
    public void focusLocationRatio(float ratio)
    {
        FloatObject.StopTweens();
        isRefreshScroll = false;
        FloatObject.Y = scrollFlag * ratio * Range;
        setLocateFloatObject();
    }

    public void onCompleteFloatAnim()
    {
        setLocateFloatObject();
        isMoveAnim = false;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!isFloatActive)
            return;
        isMoveAnim = false;
        FloatObject.StopTweens();
        tmpLoc = e.Position;
        isMove = isRefreshScroll = true;
    }

    public void OnPointerUp(PointerEvent e) => Release();

    protected override void OnAttach() => Node.Append(FloatObject);

    protected override void OnStart()
    {
        activeCurrentLoad = activeLoadItem;
        initLayer();
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        // The release never arrives when the row that was pressed has scrolled out of view.
        if (!Stage.Pointer.IsDown)
            Release();
        if (MenuItemsInitate.Count > 0 && (isMove || isMoveAnim))
            refreshFloat();
        // The wheel turns only the list under the pointer, and not one that a screen has frozen, as a press would not move it.
        if (Stage.Pointer.Wheel != 0 && isFloatActive && Stage.Pointer.Hovered?.IsWithin(Node) == true)
            TurnWheel(Stage.Pointer.Wheel);
    }

    protected override void OnDestroy() => RemoveAllChildren();

    /// <summary>
    /// A notch moves the bar by a tenth of its length, a notch away from the player towards the top of the screen. The bar of a
    /// list that runs upwards starts at the bottom, so its value grows there: taken away, it would send that list down.
    /// </summary>
    private void TurnWheel(float notches)
    {
        if (scrollbar is null)
            return;
        scrollbar.Value = Math.Clamp(scrollbar.Value - scrollFlag * notches * BarPerWheelNotch, 0, 1);
        focusLocationRatio(scrollbar.Value);
    }

    private void MoveBar()
    {
        if (RightMenuMargin > 0)
            scrollbar?.Value = FloatObject.Y * Direction / Range;
    }

    /// <summary>
    /// Lets go of the pointer and leaves the content where it stands, without the glide of a release. The held point goes
    /// too, so that a reload before the release does not move the content by the pointer.
    /// </summary>
    protected void StopFollowing() => (isMove, lastAcc, tmpLoc) = (false, 0, null);

    /// <summary>Ends a hold, even of a list that was frozen meanwhile.</summary>
    private void Release()
    {
        if (isMove)
            findCenter();
        if (tmpLoc is not null)
            StopFollowing();
    }

    private void refreshFloat()
    {
        if (tmpLoc is { } last)
        {
            float moved = (Stage.Pointer.Position.Y - last.Y) * publicFloatFactor / factor;
            if (moved != 0)
                lastAcc = moved;
            FloatObject.Y += moved;
            factor = basefactor + PullPastEnd(moved) * RubberBandPerUnit;
            tmpLoc = Stage.Pointer.Position;
        }

        setLocateFloatObject();
    }

    private float PullPastEnd(float moved)
    {
        float y = FloatObject.Y;
        if (moved * Direction < 0 && y * Direction < 0)
            return (MenuStartPosition.Y - y) * Direction;
        return moved * Direction > 0 ? Math.Max(0, Math.Abs(y) - Range) : 0;
    }

    /// <summary>
    /// Glides on by the last movement and stops within the range. A list held still past an end comes back too.
    /// </summary>
    private void findCenter()
    {
        MeasureRange();
        float target = FloatObject.Y + (float.IsNaN(lastAcc) ? 0 : lastAcc * GlideFrames);
        if (sorting == Sorting.TopBottom ? target < MenuStartPosition.Y : target > 0)
            target = 0;
        else if (Math.Abs(target) > Range)
            target = Range * Direction;

        if (target != FloatObject.Y)
            GlideTo(target);
    }

    private void GlideTo(float y)
    {
        isMoveAnim = true;
        FloatObject.MoveTo(FloatObject.Position with { Y = y }, GlideTime).Then(onCompleteFloatAnim);
    }

    private void MeasureRange() =>
        RightMenuMargin = Math.Max(0, RowsBeyondView - (sorting == Sorting.BottomTop ? UpwardMargin : 0));
}
