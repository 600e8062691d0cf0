namespace Morvatch.Client.Ui;

/// <summary>
/// A window over a backdrop that fades in and stops the pointer. It starts hidden; the one opened last lies on top.
/// </summary>
public abstract class Popup : View
{
    public const float BackdropOpacity = 0.95f;
    public const float FadeTime = 0.2f;

    private const float OpeningScale = 0.85f;

    /// <summary>Leaves room for orders within a pop-up.</summary>
    private const short OrderStep = 10;

    private Fill backdrop = null!;
    private Node window = null!;

    public bool IsShown => Node.IsSwitchedOn;

    /// <summary>Hides the pop-up at once.</summary>
    public virtual void close() => SetActive(false);

    /// <summary>Shows the pop-up, fading its backdrop in.</summary>
    protected void Appear()
    {
        Node.SortingOrder = 0;
        IEnumerable<Popup> shown = Node.Scene?.Root.GetAllBelow<Popup>().Where(popup => popup.Node.IsActive) ?? [];
        Node.SortingOrder = (short)((shown.Max(popup => popup.Node.SortingOrder) ?? 0) + OrderStep);

        SetActive(true);
        Node.StopTweens();
        changeImageColor(0);
        Node.TweenValue(0, BackdropOpacity, FadeTime, changeImageColor);

        window.StopTweens();
        window.Scale = new Vector2(OpeningScale);
        window.ScaleTo(1, FadeTime).Eased(Ease.OutBack);
    }

    /// <summary>Shows the pop-up over the whole game and beyond its scene, as the system's own sheets lie.</summary>
    protected void AppearOverAll()
    {
        Node.KeepAcrossScenes();
        Node.SortingLayer = SortingLayers.Overlay;
        Appear();
    }

    protected override void OnAttach()
    {
        Node.FullScreen().Blocking().Hidden().SortingLayer = SortingLayers.Popups;
        backdrop = Node.Add<Fill>().Tinted(Palette.Ink.WithAlpha(BackdropOpacity));
        Node.Append(window = new Node(nameof(window), Build()));
    }

    private void changeImageColor(float alpha) => backdrop.Alpha = alpha;
}
