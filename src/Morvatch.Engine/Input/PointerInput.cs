using Morvatch.Engine.Drawing;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Input;

/// <summary>
/// The one finger or mouse. The host reports what it does; the nodes hear of it at the start of the next frame.
/// </summary>
public sealed class PointerInput
{
    /// <summary>How far a press may wander, in design pixels, before it is a drag.</summary>
    public const float DragThreshold = 10;

    /// <summary>
    /// The longest wait after a press within which a press that comes no further away than a drag begins counts towards a
    /// double click, as on a desktop.
    /// </summary>
    private static readonly TimeSpan DoubleClickTime = TimeSpan.FromMilliseconds(500);

    private readonly Composition composition;
    private readonly ReportOrder order;
    private readonly Queue<PointerReport> reports = [];
    private float pendingWheel;
    private Vector2 pressPosition;
    private int pressClicks = 1;

    /// <summary>The stamp of the last press, when the host gave one.</summary>
    private TimeSpan? lastPressAt;
    private bool isPressShifted;
    private Vector2 delta;
    private Node? hovered;
    private Node? pressed;
    private bool isDragging;

    internal PointerInput(Composition composition, ReportOrder order) => (this.composition, this.order) = (composition, order);

    /// <summary>A point off the screen, where the pointer hovers over nothing.</summary>
    public static Vector2 Away => -Screen.Size;

    /// <summary>A screen point.</summary>
    public Vector2 Position { get; private set; } = Away;

    public bool IsDown { get; private set; }

    /// <summary>A press began in this frame, on a node or not.</summary>
    public bool WentDown { get; private set; }

    /// <summary>A press ended in this frame.</summary>
    public bool WentUp { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The topmost node that catches the pointer where it is.</summary>
    public Node? Hovered => hovered;

    /// <param name="isShifted">For a press: whether Shift is held.</param>
    /// <param name="at">
    /// For a press: when the system says that it happened, on any clock of its own. Presses count towards a double click by
    /// these stamps alone, and not by when they reach the stage: a slow frame, or one that waited on the clipboard, comes
    /// between two quick presses as often as not. A press without a stamp is a click of its own.
    /// </param>
    public void Report(Vector2 position, bool isDown, bool isShifted = false, TimeSpan? at = null) =>
        reports.Enqueue(new PointerReport(order.Next(), position, isDown, isShifted, at));

    public void ReportWheel(float notches) => pendingWheel += notches;

    /// <summary>Every node that catches the pointer at a screen point, the topmost first.</summary>
    public List<Node> RayCast(Vector2 point)
    {
        List<Node> hits = [];
        foreach (ref readonly Placement placement in composition.Placements)
        {
            if (IsHit(placement, point))
                hits.Insert(0, placement.Node);
        }

        return hits;
    }

    public Node? TopmostAt(Vector2 point)
    {
        if (!Screen.SafeArea.Contains(point))
            return null;

        ReadOnlySpan<Placement> placements = composition.Placements;
        for (int i = placements.Length - 1; i >= 0; i--)
        {
            if (IsHit(placements[i], point))
                return placements[i].Node;
        }

        return null;
    }

    /// <summary>
    /// Where the first press or release still queued stands among the reports, or <see cref="long.MaxValue"/> when none is.
    /// </summary>
    internal long NextChange
    {
        get
        {
            foreach (PointerReport report in reports)
            {
                if (report.IsDown != IsDown)
                    return report.Order;
            }

            return long.MaxValue;
        }
    }

    internal void Deliver()
    {
        WentDown = WentUp = false;
        (Wheel, pendingWheel) = (pendingWheel, 0);

        // One change of the button to a frame: each then meets the picture that the one before it left.
        while (!WentDown && !WentUp && reports.TryDequeue(out PointerReport report))
        {
            MoveTo(report.Position);
            if (report.IsDown && !IsDown)
                Press(report);
            else if (!report.IsDown && IsDown)
                Release();
        }

        if (!WentDown && !WentUp)
            Hover();
    }

    private static bool IsHit(in Placement placement, Vector2 point)
    {
        Node node = placement.Node;
        return node.IsActive && node.Size != Vector2.Zero && (node.BlocksPointer || Listens(node)) && placement.Covers(point);
    }

    private static bool Listens(Node node)
    {
        foreach (Component component in node.Components)
        {
            if (component is IPointerHandler && component.IsRunning)
                return true;
        }

        return false;
    }

    private void MoveTo(Vector2 position)
    {
        delta = position - Position;
        Position = position;
        Hover();
        if (!IsDown || delta == Vector2.Zero)
            return;

        if (!isDragging && Vector2.Distance(position, pressPosition) >= DragThreshold)
        {
            isDragging = true;
            Send(pressed, static (handler, e) => handler.OnBeginDrag(e));
        }

        if (isDragging)
            Send(pressed, static (handler, e) => handler.OnDrag(e));
    }

    private void Hover()
    {
        Node? top = TopmostAt(Position);
        if (top == hovered)
            return;

        Send(hovered, static (handler, e) => handler.OnPointerExit(e));
        hovered = top;
        Send(hovered, static (handler, e) => handler.OnPointerEnter(e));
    }

    private void Press(PointerReport report)
    {
        IsDown = WentDown = true;
        bool isAgain = report.At - lastPressAt is { } gap && gap >= TimeSpan.Zero && gap <= DoubleClickTime
            && Vector2.Distance(Position, pressPosition) < DragThreshold;
        (pressClicks, isPressShifted, lastPressAt) = (isAgain ? pressClicks + 1 : 1, report.IsShifted, report.At);
        pressPosition = Position;
        pressed = hovered;
        Send(pressed, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Release()
    {
        IsDown = false;
        WentUp = true;
        Send(pressed, static (handler, e) => handler.OnPointerUp(e));
        if (isDragging)
            Send(pressed, static (handler, e) => handler.OnEndDrag(e));
        else if (pressed == hovered)
            Send(pressed, static (handler, e) => handler.OnPointerClick(e));
        pressed = null;
        isDragging = false;
    }

    private void Send(Node? node, Action<IPointerHandler, PointerEvent> notify)
    {
        if (node is null)
            return;

        var e = new PointerEvent(Position, delta, pressPosition, pressClicks, isPressShifted);
        foreach (Component component in node.Components)
        {
            if (component is IPointerHandler handler && component.IsRunning)
                Guard.Run((notify, handler, e), static call => call.notify(call.handler, call.e));
        }
    }

    private readonly record struct PointerReport(long Order, Vector2 Position, bool IsDown, bool IsShifted, TimeSpan? At);
}
