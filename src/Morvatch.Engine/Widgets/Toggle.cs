using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>A switch that a click turns over. Its mark shows while it is on.</summary>
public sealed class Toggle(Node mark) : Component, IPointerHandler
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.IsSwitchedOn;
        set
        {
            if (value == IsOn)
                return;
            mark.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent e) => IsOn = !IsOn;
}
