namespace Morvatch.Client.Ui;

/// <summary>
/// A window over a backdrop that fades in and stops the pointer. It starts hidden; the one opened last lies on top.
/// </summary>
public abstract class Popup : View
{
    public const float BackdropOpacity = 0.95f;
    public const float FadeTime = 0.2f;

    /// <summary>
    /// Seconds for which a pop-up that opened by itself takes no press. A tap on its way to whatever lay where the pop-up
    /// opens would otherwise land on one of its buttons, which may spend the player's gold.
    /// </summary>
    public const float UnbiddenPause = 0.5f;

    private const float OpeningScale = 0.85f;

    /// <summary>Leaves room for orders within a pop-up.</summary>
    private const short OrderStep = 10;

    private Fill backdrop = null!;
    private Node window = null!;
    private PressShield shield = null!;

    public bool IsShown => Node.IsSwitchedOn;

    /// <summary>The pop-up has opened by itself, and does not take presses yet.</summary>
    public bool IsHoldingOffPresses => shield.IsRaised;

    /// <summary>
    /// For a pop-up that has just opened by itself, and not at the player's press: it takes no press for a moment. One that
    /// the player opened takes presses at once.
    /// </summary>
    public void HoldOffPresses()
    {
        // Over everything in the pop-up, and under whatever opens above it.
        shield.Node.SortingOrder = (short)(Node.SortingOrder.GetValueOrDefault() + OrderStep - 1);
        shield.Raise(UnbiddenPause);
    }

    /// <summary>Hides the pop-up at once.</summary>
    public virtual void close() => SetActive(false);

    /// <summary>Shows the pop-up, fading its backdrop in.</summary>
    protected void Appear()
    {
        Node.SortingOrder = 0;
        IEnumerable<Popup> shown = Node.Scene?.Root.GetAllBelow<Popup>().Where(popup => popup.Node.IsActive) ?? [];
        Node.SortingOrder = (short)((shown.Max(popup => popup.Node.SortingOrder) ?? 0) + OrderStep);

        SetActive(true);
        shield.Lower();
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
        Node.Append(shield = Node.With<PressShield>());
    }

    private void changeImageColor(float alpha) => backdrop.Alpha = alpha;
}
