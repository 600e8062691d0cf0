namespace Morvatch.Client.Ui;

/// <summary>While its scene is the topmost, has the back key press the closing button that the pointer could press.</summary>
/// <param name="nothingToClose">Runs when there is no such button.</param>
public sealed class BackKey(Action nothingToClose) : Component
{
    /// <summary>Marks a button as the way out of its screen or pop-up.</summary>
    public const string Tag = nameof(BackKey);

    protected override void OnFrame()
    {
        if (!Stage.Keyboard.BackPressed || Node.Scene != Stage.Scenes.All[^1])
            return;

        if (FindWayOut() is { } button)
            button.Click();
        else if (!IsHeldOff())
            nothingToClose();
    }

    /// <summary>A pop-up that has just opened by itself takes no key either, and what lies under it is not to hear of it.</summary>
    private static bool IsHeldOff()
    {
        foreach (ref readonly Placement placement in Stage.Compose())
        {
            if (placement.Node.Get<PressShield>() is { IsRaised: true })
                return true;
        }

        return false;
    }

    private static ButtonController? FindWayOut()
    {
        ButtonController? topmost = null;
        foreach (ref readonly Placement placement in Stage.Compose())
        {
            if (placement.Node is { Tag: Tag } node && IsInSight(node))
                topmost = node.Get<ButtonController>();
        }

        return topmost is { isActive: true } ? topmost : null;
    }

    /// <summary>
    /// Whether nothing else lies over the middle of a way out. A pop-up's own panel may, as a full-screen layer that closes
    /// the pop-up lies under it.
    /// </summary>
    private static bool IsInSight(Node node) =>
        Stage.Pointer.TopmostAt(node.LocalToScreen(node.Box.Center)) is { } top
        && (top == node || node.Parent is { } owner && top.IsWithin(owner));
}
