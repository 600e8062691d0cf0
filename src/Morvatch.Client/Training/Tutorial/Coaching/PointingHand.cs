namespace Morvatch.Client.Training.Tutorial.Coaching;

/// <summary>Acts out a tap or a drag, over and over. Its owner poses it in every frame, in the owner's coordinates.</summary>
public sealed class PointingHand : View
{
    private const int TrailDots = 9;
    private const float TapTime = 1.1f, DragTime = 2.4f;
    private const float Tilt = 30;
    private const float RestingScale = 1.4f, PressedScale = 1.22f;

    /// <summary>In units: how far the finger draws back between taps, and the room that a hand needs.</summary>
    private const float Lift = 0.26f, Reach = 1.5f;

    /// <summary>The shares of a drag's time at which the finger is down, sets off, arrives and lets go.</summary>
    private const float Grips = 0.12f, SetsOff = 0.2f, Arrives = 0.78f, LetsGo = 0.88f;

    /// <summary>Where on a control a finger from the lower right touches it, sparing the caption.</summary>
    private static readonly Vector2 Touch = new(0.26f, -0.3f);

    private readonly Node[] dots = [.. Enumerable.Range(0, TrailDots).Select(_ => Theme.Picture("tutorial_dot").Node)];
    private Node hand = null!, ripple = null!, trail = null!, arrow = null!;

    /// <summary>
    /// The hand comes from the lower right, or from the left where the screen ends on the right. Along the bottom edge it lies
    /// flat and comes from the side, so that it hides a neighbour in the same row rather than what stands above the control.
    /// </summary>
    public void Tap(Rect control)
    {
        Vector2 room = Screen.Size / 2 / Screen.PixelsPerUnit - control.Center * new Vector2(1, -1);
        var side = new Vector2(room.X < Reach ? -1 : 1, room.Y < Reach ? 0 : 1);
        Vector2 tip = control.Center + control.Size * Touch * side;
        float phase = Phase(TapTime);
        float lift = float.SinPi(phase);

        trail.SetActive(false);
        hand.Rotation = side.X * (side.Y > 0 ? Tilt : Angles.Quarter);
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(hand.Rotation));
        Pose(tip + new Vector2(sin, -cos) * Lift * lift, pressure: 1 - lift, opacity: 1);
        Ripple(tip, spread: phase, opacity: 1 - Ramp(phase, 0, 0.6f));
    }

    public void Drag(Stroke stroke)
    {
        trail.SetActive(true);
        for (int i = 0; i < dots.Length; i++)
            dots[i].Position = stroke.PointAt((float)i / dots.Length);
        arrow.Position = stroke.PointAt(1);
        arrow.Rotation = Angles.Between(dots[^1].Position, arrow.Position);

        float phase = Phase(DragTime);
        float pressure = Ramp(phase, Grips, SetsOff) - Ramp(phase, Arrives, LetsGo);
        Vector2 tip = stroke.PointAt(Ramp(phase, SetsOff, Arrives));
        hand.Rotation = Tilt;
        Pose(tip, pressure, opacity: Ramp(phase, 0, Grips) - Ramp(phase, LetsGo, 1));
        Ripple(tip, spread: pressure / 3, opacity: pressure);
    }

    protected override Node Build() => new("Gesture",
        trail = new Node("Trail", [.. dots, arrow = Theme.Picture("tutorial_arrow")]),
        ripple = Theme.Picture("tutorial_ripple"),
        hand = Theme.Picture("icon_hand"));

    private static float Phase(float period) => (float)(Clock.Time / period % 1);

    /// <summary>Rises smoothly from 0 to 1 between two phases.</summary>
    private static float Ramp(float phase, float from, float to) =>
        (1 - float.CosPi(Math.Clamp((phase - from) / (to - from), 0, 1))) / 2;

    private void Pose(Vector2 tip, float pressure, float opacity) =>
        (hand.Position, hand.Scale, hand.Opacity) = (tip, new Vector2(float.Lerp(RestingScale, PressedScale, pressure)), opacity);

    private void Ripple(Vector2 at, float spread, float opacity) =>
        (ripple.Position, ripple.Scale, ripple.Opacity) = (at, new Vector2(0.3f + spread), opacity);
}
