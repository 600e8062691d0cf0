namespace Morvatch.Engine.Input;

/// <summary>Where the pointer is and how it got there.</summary>
/// <param name="Position">The pointer's screen point.</param>
/// <param name="Delta">Its movement since the last event.</param>
/// <param name="PressPosition">Where the present or last press began.</param>
/// <param name="Clicks">
/// The quick presses in one place that the present or last press ends, by the times at which the host says they happened:
/// two for a double click.
/// </param>
/// <param name="IsShifted">Shift was held as the present or last press began.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, int Clicks, bool IsShifted);

/// <summary>
/// A component that makes its node's box catch the pointer. Events go to the topmost such node alone and do not bubble;
/// everything from down to end drag goes to the node that was pressed, for as long as it is active.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(PointerEvent e)
    {
    }

    void OnPointerExit(PointerEvent e)
    {
    }

    void OnPointerDown(PointerEvent e)
    {
    }

    void OnBeginDrag(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e)
    {
    }

    void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>After up, when the press ended over the node without having become a drag.</summary>
    void OnPointerClick(PointerEvent e)
    {
    }

    void OnEndDrag(PointerEvent e)
    {
    }
}
