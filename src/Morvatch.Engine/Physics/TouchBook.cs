/*
 * Turns the touches of one slice into calls on handlers. Add collects pairs in the present list,
 * from the solver for solid bodies and from the world for triggers. Deliver then compares that
 * list with the past one, tells of endings first and of beginnings and stays after, and makes the
 * present the new past. It has to run once after each slice, or the comparison spans the wrong
 * interval.
 */
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Physics;

/// <summary>Which pairs touch now and which did before. It tells the bodies' handlers of the difference, in rank order.</summary>
internal sealed class TouchBook
{
    private List<Touch> present = [];
    private List<Touch> past = [];

    private enum News
    {
        Contact,
        Enter,
        Stay,
        Exit,
    }

    /// <param name="point">Where two solid bodies touch; none for an overlap with a trigger.</param>
    public void Add(Body a, Body b, Vector2? point)
    {
        Touch touch = a.Rank <= b.Rank ? new Touch(a, b, point) : new Touch(b, a, point);
        // Searches from the end, so pairs of equal order keep the order in which they were added.
        int index = present.Count;
        while (index > 0 && present[index - 1].Order.CompareTo(touch.Order) > 0)
            index--;
        present.Insert(index, touch);
    }

    /// <summary>
    /// Reads the previous slice until Deliver swaps the lists. The solver relies on this to keep
    /// recording a resting pair, which therefore is not told of contact again.
    /// </summary>
    public bool WereTouching(Body a, Body b) => Holds(past, a, b);

    /// <summary>
    /// Pairs that still overlap afterwards count as new and are told of a start, without an end
    /// before it.
    /// </summary>
    public void Forget() => past.Clear();

    public void Deliver(bool withStays)
    {
        for (int i = 0; i < past.Count; i++)
        {
            // Only overlaps have an ending to tell; solid contacts lapse silently. IsLive is not
            // asked, so a body still running hears that its disabled partner has gone.
            if (past[i] is { Point: null } old && !Holds(present, old.First, old.Second))
                Tell(old, News.Exit);
        }

        foreach (Touch touch in present)
        {
            if (touch.IsLive && !WereTouching(touch.First, touch.Second))
                Tell(touch, touch.Point is null ? News.Enter : News.Contact);
            // Liveness is asked again because the handler just told may have disabled a body. A
            // new overlap in the last slice gets both its start and its stay.
            if (touch.IsLive && withStays && touch.Point is null)
                Tell(touch, News.Stay);
        }

        (past, present) = (present, past);
        present.Clear();
    }

    private static bool Holds(List<Touch> touches, Body a, Body b)
    {
        foreach (Touch touch in touches)
        {
            // Either order matches, since a change of rank may have swapped the two between
            // slices.
            if ((touch.First == a && touch.Second == b) || (touch.First == b && touch.Second == a))
                return true;
        }

        return false;
    }

    /// <summary>The second body hears of a touch even if the first one's handler hides it.</summary>
    private static void Tell(Touch touch, News news)
    {
        bool isSecondListening = touch.Second.IsRunning;
        if (touch.First.IsRunning)
            Tell(touch.First, touch.Second, news, touch.Point.GetValueOrDefault());
        if (isSecondListening)
            Tell(touch.Second, touch.First, news, touch.Point.GetValueOrDefault());
    }

    private static void Tell(Body listener, Body other, News news, Vector2 point)
    {
        foreach (Component component in listener.Node.Components)
        {
            // The tuple carries the arguments, so the static lambda captures nothing.
            if (component is IContactHandler handler)
                Guard.Run((handler, other, news, point), static call => Call(call.handler, call.other, call.news, call.point));
        }
    }

    private static void Call(IContactHandler handler, Body other, News news, Vector2 point)
    {
        switch (news)
        {
            case News.Contact:
                handler.OnContact(other, point);
                break;
            case News.Enter:
                handler.OnOverlapStarted(other);
                break;
            case News.Stay:
                handler.WhileOverlapping(other);
                break;
            default:
                handler.OnOverlapEnded(other);
                break;
        }
    }

    private readonly record struct Touch(Body First, Body Second, Vector2? Point)
    {
        /// <summary>
        /// Compares first ranks, then second: (1, 4) comes before (2, 3).
        /// </summary>
        public (int, int) Order => (First.Rank, Second.Rank);

        /// <summary>An earlier pair's handler may have taken one of the two away.</summary>
        public bool IsLive => First.IsRunning && Second.IsRunning;
    }
}
