using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>Reports clicks on its node's box, and has no look of its own.</summary>
public sealed class PlainButton : Component, IPointerHandler
{
    public event Action? Clicked;

    public bool IsInteractable { get; set; } = true;

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }
}
