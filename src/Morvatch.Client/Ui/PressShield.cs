namespace Morvatch.Client.Ui;

/// <summary>Catches every press over the screen for a while, and then stands aside. It starts down.</summary>
public sealed class PressShield : Component
{
    public bool IsRaised => Node.IsSwitchedOn;

    /// <param name="seconds">Of frame time.</param>
    public void Raise(float seconds)
    {
        CancelCalls();
        SetActive(true);
        CallLater(nameof(Lower), seconds);
    }

    public void Lower()
    {
        CancelCalls();
        SetActive(false);
    }

    protected override void OnAttach() => Node.FullScreen().Blocking().Hidden();
}
