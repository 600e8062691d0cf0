namespace Morvatch.Harness;

/// <summary>The player's hands. Points are screen points: design pixels from the lower left corner.</summary>
public sealed partial class Game
{
    private const float PressPatience = 5;

    /// <summary>Where in a node's box a press is tried, as a player would aim past whatever covers its middle.</summary>
    private static readonly Vector2[] AimPoints =
        [new(0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Presses a node once the pointer can reach it, and fails if it stays hidden or covered.</summary>
    public void Press(Node node)
    {
        Until(() => ReachablePoint(node) is not null, PressPatience, $"{node} can be pressed");
        PressAt(ReachablePoint(node)!.Value);
    }

    /// <summary>Presses the topmost control that shows a text, or the text of a key.</summary>
    public void Press(string textOrKey)
    {
        Vector2? Target() =>
            LabelsShowing(textOrKey).Select(label => ReachablePoint(label)).LastOrDefault(point => point is not null);
        Until(() => Target() is not null, PressPatience, $"\"{textOrKey}\" can be pressed");
        PressAt(Target()!.Value);
    }

    public bool CanPress(Node node) => ReachablePoint(node) is not null;

    public void PressAt(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void Hold(Vector2 point) => Report(point, isDown: true);

    /// <summary>Moves the pointer, held or not, in even steps.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        Vector2 from = Stage.Pointer.Position;
        for (int i = 1; i <= frames; i++)
            Report(Vector2.Lerp(from, point, (float)i / frames), Stage.Pointer.IsDown);
    }

    public void Release() => Report(Stage.Pointer.Position, isDown: false);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Hold(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Turns the wheel over a node; positive is away from the player.</summary>
    public void Wheel(Node over, float notches)
    {
        MoveTo(PointOf(over));
        Stage.Pointer.ReportWheel(notches);
        OwnFrame();
    }

    public void Type(TextField field, string text)
    {
        Press(field);
        Stage.Keyboard.ReportText(text);
        OwnFrame();
    }

    public void Back()
    {
        Stage.Keyboard.ReportBack();
        OwnFrame();
    }

    /// <summary>The screen point of the middle of a node's box.</summary>
    public Vector2 PointOf(Node node)
    {
        Stage.Compose();
        return node.LocalToScreen(node.Box.Center);
    }

    private void Report(Vector2 point, bool isDown)
    {
        Stage.Pointer.Report(point, isDown);
        OwnFrame();
    }

    private void OwnFrame()
    {
        long before = Stage.Clock.FrameCount;
        Until(() => Stage.Clock.FrameCount > before);
    }

    /// <summary>
    /// A point at which the pointer meets the node, a control within it, or the control that it is the face of.
    /// </summary>
    private Vector2? ReachablePoint(Node node)
    {
        if (!node.IsActive)
            return null;

        Stage.Compose();
        bool isControl = node.Get<IPointerHandler>() is not null;
        Node? control = isControl ? node : (node.GetAbove<IPointerHandler>() as Component)?.Node;
        Rect box = node.Get<Label>()?.TextBounds ?? node.Box;
        foreach (Vector2 aim in AimPoints)
        {
            Vector2 point = node.LocalToScreen(box.PointAt(aim));
            if (Stage.Pointer.TopmostAt(point) is { } hit && (hit == control || !isControl && hit.IsWithin(node)))
                return point;
        }

        return null;
    }
}
