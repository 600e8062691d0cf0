namespace Morvatch.Client.Ui;

/// <summary>Lets the scroll bar on its node drive a list while the bar is held.</summary>
public sealed class FunFloatScrollbar(FunListFloat funListFloat) : Component, IPointerHandler
{
    private bool isDown;

    public void OnPointerDown(PointerEvent e) => isDown = true;

    public void OnPointerUp(PointerEvent e) => isDown = false;

    protected override void OnStart() => Node.Require<ScrollBar>().ValueChanged += value =>
    {
        if (isDown && funListFloat.isFloatActive)
            funListFloat.focusLocationRatio(value);
    };
}
