namespace Morvatch.Client.Ui;

/// <summary>Pops its node in from nothing each time it is enabled.</summary>
/// <param name="_scaleMultipier">The share of the remaining way that a frame covers.</param>
public sealed class DragableObject(float _scaleMultipier = 0.1f) : Component
{
    private const float CloseEnough = 0.05f;

    private Vector2 _defaultScale;

    protected override void OnCreate() => _defaultScale = Node.Scale;

    protected override void OnEnable() => StartTask(PopIn());

    private IEnumerable<Wait> PopIn()
    {
        Node.Scale = Vector2.Zero;
        while (Vector2.Distance(Node.Scale, _defaultScale) > CloseEnough)
        {
            Node.Scale = Vector2.Lerp(Node.Scale, _defaultScale, _scaleMultipier);
            yield return Wait.Frame;
        }

        Node.Scale = _defaultScale;
    }
}
