namespace Morvatch.Client.Ui;

/// <summary>
/// A screen that covers the whole picture. It starts hidden, so none of its hooks fire before it is first shown.
/// </summary>
public abstract class ScreenView : View
{
    protected override void OnAttach()
    {
        Node.FullScreen().Blocking().Hidden();
        base.OnAttach();
    }
}
