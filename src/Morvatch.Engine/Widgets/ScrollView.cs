/*
 * Drags, the wheel and gliding all change one offset, which Arrange turns into the content's
 * position. While a drag is held, OnDrag moves the offset and OnFrame measures the speed from it.
 * Otherwise Glide carries that speed on, slows it and draws any overshoot back into 0 to Range.
 */
using Morvatch.Engine.Input;
using Morvatch.Engine.Nodes;

namespace Morvatch.Engine.Widgets;

/// <summary>
/// Shows a taller node through its own node's box. It follows drags and the wheel, glides, and springs back at the ends.
/// </summary>
public sealed class ScrollView(Node content) : Component, IPointerHandler, ILayout
{
    private const float UnitsPerNotch = 1.2f;
    private const float Drag = 5;
    private const float SpringRate = 14;
    private const float PullPastEnd = 0.35f;
    private const float RestingSpeed = 0.05f;

    private bool isHeld;
    private float offset;
    private float speed;
    private float lastOffset;

    /// <summary>How far the content's top lies above the box's, in units. Setting it ends a glide.</summary>
    public float Offset
    {
        get => offset;
        set => (offset, speed) = (value, 0);
    }

    /// <summary>
    /// Zero for content shorter than the box, so that any other offset then counts as overshoot.
    /// </summary>
    public float Range => Math.Max(0, content.Size.Y - Node.Size.Y);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, Range);

    public void OnPointerDown(PointerEvent e) => speed = 0;

    public void OnBeginDrag(PointerEvent e) => isHeld = true;

    public void OnDrag(PointerEvent e)
    {
        float moved = Node.ScreenToLocal(e.Position).Y - Node.ScreenToLocal(e.Position - e.Delta).Y;
        // Adds to the field, as the Offset setter would zero the speed being measured.
        offset += Overshoot == 0 ? moved : moved * PullPastEnd;
    }

    public void OnEndDrag(PointerEvent e) => isHeld = false;

    public void Arrange() => content.Y = Node.Box.Max.Y - content.Box.Max.Y + Offset;

    protected override void OnAttach()
    {
        Node.ClipsChildren = true;
        Node.Append(content);
    }

    protected override void OnFrame()
    {
        float time = Clock.FrameTime;
        // Ends the hold once the pointer is up, even without OnEndDrag.
        isHeld &= Stage.Pointer.IsDown;
        // A frame of zero time would divide by zero here.
        if (isHeld && time > 0)
            speed = float.Lerp(speed, (Offset - lastOffset) / time, 0.5f);
        else
            Glide(time);
        lastOffset = Offset;
    }

    private void Glide(float time)
    {
        if (Stage.Pointer.Wheel != 0 && Stage.Pointer.Hovered?.IsWithin(Node) == true)
            Offset = Math.Clamp(Offset - Stage.Pointer.Wheel * UnitsPerNotch, 0, Range);

        speed *= MathF.Exp(-time * (Overshoot == 0 ? Drag : Drag + 2 * SpringRate));
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;
        // The spring closes a share of the overshoot that depends on the time passed: about 21% in
        // 1/60 s.
        offset += speed * time - Overshoot * (1 - MathF.Exp(-time * SpringRate));
    }
}
