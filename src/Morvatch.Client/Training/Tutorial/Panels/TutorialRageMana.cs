namespace Morvatch.Client.Training.Tutorial.Panels;

/// <summary>One of a chain of hints to click through. At the last, their canvas sinks back into its parent's order.</summary>
public sealed class TutorialRageMana(Node _baseCanvas, TutorialRageMana? _next = null) : Component, IPointerHandler
{
    public void OnPointerClick(PointerEvent e)
    {
        SetActive(false);
        _next?.SetActive(true);
    }

    protected override void OnEnable()
    {
        if (_next is null)
            _baseCanvas.SortingOrder = null;
    }
}
