namespace Morvatch.Client.Ui;

/// <summary>Has the back key press the closing button beneath its node that the pointer could press.</summary>
/// <param name="nothingToClose">Runs when there is no such button.</param>
public sealed class BackKey(Action nothingToClose) : Component
{
    /// <summary>Marks a button as the way out of its screen or pop-up.</summary>
    public const string Tag = nameof(BackKey);

    protected override void OnFrame()
    {
        if (!Stage.Keyboard.BackPressed)
            return;

        if (Node.GetAllBelow<ButtonController>().LastOrDefault(IsWayOut) is { } button)
            button.Click();
        else
            nothingToClose();
    }

    private static bool IsWayOut(ButtonController button) =>
        button is { Node.Tag: Tag, IsRunning: true, isActive: true }
        && Stage.Pointer.TopmostAt(button.Node.LocalToScreen(button.Node.Box.Center)) == button.Node;
}
