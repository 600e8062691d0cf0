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
        else
            nothingToClose();
    }

    private static ButtonController? FindWayOut()
    {
        ButtonController? topmost = null;
        foreach (ref readonly Placement placement in Stage.Compose())
        {
            if (placement.Node is { Tag: Tag } node && Stage.Pointer.TopmostAt(node.LocalToScreen(node.Box.Center)) == node)
                topmost = node.Get<ButtonController>();
        }

        return topmost is { isActive: true } ? topmost : null;
    }
}
