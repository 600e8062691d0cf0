namespace Morvatch.Client.Home.Cards.Decks;

/// <summary>Marks a card that can be picked up, and tells whether the pointer is over any such card.</summary>
/// <param name="row">Is handed the presses, where the card is only a part of what handles them.</param>
public sealed class CharacterCard(IPointerHandler? row = null) : Component, IPointerHandler
{
    public static bool IsOver { get; set; }

    public void OnPointerEnter(PointerEvent e) => IsOver = true;

    public void OnPointerExit(PointerEvent e) => IsOver = false;

    public void OnPointerDown(PointerEvent e)
    {
        // A row that the wheel brings into view clears the mark under a mouse that has not moved.
        IsOver = true;
        row?.OnPointerDown(e);
    }

    public void OnBeginDrag(PointerEvent e) => row?.OnBeginDrag(e);

    public void OnDrag(PointerEvent e) => row?.OnDrag(e);

    public void OnPointerUp(PointerEvent e) => row?.OnPointerUp(e);

    public void OnEndDrag(PointerEvent e) => row?.OnEndDrag(e);
}
