namespace Morvatch.Client.Training.Tutorial.Panels;

/// <summary>An overlay laid out for the design's picture. When it starts, it moves its parts to suit the safe area.</summary>
public abstract class SafeAreaPanel : Component
{
    /// <summary>In units: how much further the screen's upper edge lies from its middle than the design's does.</summary>
    public static float OffsetOf(Vector2 safeArea, float screenHeight) =>
        Screen.Px(Math.Max(Screen.Width / safeArea.X, Screen.Height / safeArea.Y) * screenHeight - Screen.Height) / 2;

    public abstract void Shift(float offset);

    protected static void Raise(float by, params ReadOnlySpan<Node> parts)
    {
        foreach (Node part in parts)
            part.Y += by;
    }

    protected static void Heighten(float by, params ReadOnlySpan<Node> parts)
    {
        foreach (Node part in parts)
            part.Size += new Vector2(0, by);
    }

    protected override void OnStart() => Shift(OffsetOf(Screen.SafeArea.Size, Screen.Height));
}

/// <summary>Five masks, a spotlight and a finger around a control at the top of the screen.</summary>
public sealed class QuestTutorial1Script(Node M1, Node M2, Node M3, Node M4, Node M5, Node S1, Node F1) : SafeAreaPanel
{
    public override void Shift(float offset)
    {
        Raise(offset, S1, M1, M3, M5, F1);
        Heighten(offset, M1, M5);
        Heighten(-offset, M2, M4);
    }
}

/// <summary>Four masks, a spotlight and a finger around a control at the top of the screen.</summary>
public class QuestTutorial2Script(Node S1, Node F1, Node M5, Node M1, Node M2, Node M3) : SafeAreaPanel
{
    public override void Shift(float offset)
    {
        Raise(offset, S1, M5, F1, M1, M3);
        Heighten(offset, M5, M1);
        Heighten(-offset, M2);
    }
}

/// <summary>Three masks, a spotlight and a finger around a control at the foot of the screen.</summary>
public sealed class DailyTutorial1Script(Node M1, Node M2, Node M4, Node S1, Node F1) : SafeAreaPanel
{
    public override void Shift(float offset)
    {
        Raise(-offset, S1, M1, F1);
        Heighten(offset, M2);
        M4.Size = M2.Size;
    }
}

/// <inheritdoc cref="QuestTutorial2Script"/>
public sealed class DailyTutorial2Script(Node S1, Node F1, Node M5, Node M1, Node M2, Node M3)
    : QuestTutorial2Script(S1, F1, M5, M1, M2, M3);
