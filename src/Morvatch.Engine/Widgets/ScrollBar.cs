using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>An upright bar whose handle follows the pointer along its node's box.</summary>
public sealed class ScrollBar(Node handle) : Component, IPointerHandler, ILayout
{
    private const float ShortestHandle = 0.6f;

    /// <summary>How far above its middle the handle is held.</summary>
    private float grip;

    public event Action<float>? ValueChanged;

    /// <summary>The value 0 lies at the bottom instead of the top.</summary>
    public bool RunsUpwards { get; set; }

    public float Value
    {
        get;
        set
        {
            float clamped = value > 0 ? Math.Min(value, 1) : 0;
            if (clamped == field)
                return;
            field = clamped;
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>The handle's share of the bar. One that fills the bar has nowhere to go and is not shown.</summary>
    public float HandleSize { get; set; } = 1;

    private float Travel => (Node.Size.Y - handle.Size.Y) * (RunsUpwards ? 1 : -1);

    /// <summary>A press on the handle takes it where it is; one beside it brings it there.</summary>
    public void OnPointerDown(PointerEvent e)
    {
        float fromMiddle = Node.ScreenToLocal(e.Position).Y - handle.Y;
        grip = Math.Abs(fromMiddle) <= handle.Size.Y / 2 ? fromMiddle : 0;
        Follow(e);
    }

    public void OnDrag(PointerEvent e) => Follow(e);

    public void Arrange()
    {
        handle.Size = handle.Size with { Y = Math.Max(ShortestHandle, Node.Size.Y * Math.Min(HandleSize, 1)) };
        handle.Y = Node.Box.Center.Y + (Value - 0.5f) * Travel;
        Node.Opacity = HandleSize < 1 ? 1 : 0;
    }

    private void Follow(PointerEvent e)
    {
        if (HandleSize < 1)
            Value = 0.5f + (Node.ScreenToLocal(e.Position).Y - grip - Node.Box.Center.Y) / Travel;
    }
}
