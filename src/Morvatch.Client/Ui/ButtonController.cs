/*
 * Turns pointer events into a named message sent to a target node, with a shrink and a tint or
 * sprite swap as feedback. A press sets isPressable, and the release clicks only if that flag
 * still stands; leaving an active button, hiding it or, where isDragRollBack is set, starting a
 * drag clears it first. Scrollers get press, release and drag events before the button's own
 * checks, so a list still scrolls under a button that does not react.
 */
namespace Morvatch.Client.Ui;

/// <summary>
/// The button of every screen. It shrinks while pressed, lights up while hovered, and on release calls a handler by name.
/// Scrollers that it sits in hear of its events first.
/// </summary>
public class ButtonController : Component, IPointerHandler
{
    /// <summary>The scale of a pressed button's look, as a share of its resting one.</summary>
    public const float PressedShare = 0.95f;

    /// <summary>In seconds, into the press and out of it.</summary>
    public const float PressTime = 0.1f;

    /// <summary>How many ancestors of the target are asked for the scene's sound player.</summary>
    private const int SceneSearchDepth = 11;

    public Node? effectObject;
    public bool isScaleAnim = true;
    public bool isHoverColorChange = true;
    public bool isHoverChangeSprite;
    public string HoverSprite = "";
    public string NormalSprite = "";
    public bool isPressable;
    public bool isHover;
    public bool isDragRollBack;
    public Color colorNorm = Color.White;
    public Color colorHigh = new(0.9f, 0.9f, 0.9f);
    public float baseScaleX = 1, baseScaleY = 1;
    /// <summary>
    /// Absolute scales, not shares: until init has measured the node, both pairs are 1 and a press
    /// does not shrink it.
    /// </summary>
    public float pressScaleX = 1, pressScaleY = 1;
    public Node? targetObject;
    public string clickMethod = "";
    public string clickDragMethod = "";
    public FunListFloat? funListFloat;
    public FunFloat? funFloat;
    public FunFloatCenter? funFloatCenter;
    public ScrollView? scrollRect;
    public float publicFloatFactor = 1 / Screen.PixelsPerUnit;
    public bool isPlaySoundClick = true;
    public bool isActive = true;
    public Vector2 lastpos;
    public bool isDragable;
    public float isDragableActionHeight;
    public bool isDrag;

    /// <summary>
    /// A node without a PlainButton passes, since null does not match the pattern; one that is
    /// present but not running blocks.
    /// </summary>
    private bool Reacts => isActive && Node.Get<PlainButton>() is not { IsRunning: false };

    /// <summary>Takes the present scale as the resting one, unless a press has it out of shape.</summary>
    public void init()
    {
        // Measured during a tween, a resting 1 could be read as 0.95, and the next press would go
        // down to about 0.9.
        if (effectObject is null || isPressable || effectObject.IsTweening)
            return;
        (baseScaleX, baseScaleY) = (effectObject.Scale.X, effectObject.Scale.Y);
        (pressScaleX, pressScaleY) = (baseScaleX * PressedShare, baseScaleY * PressedShare);
    }

    public void AddListener(string clickMethod, Node targetObject)
    {
        this.clickMethod = clickMethod;
        this.targetObject = targetObject;
    }

    public void RemoveAllListeners()
    {
        targetObject = null;
        clickMethod = "";
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        Forward(e, static (scroller, e) => scroller.OnPointerDown(e));
        isDrag = false;
        if (!Reacts)
            return;
        lastpos = e.Position;
        isPressable = true;
        ScaleEffect(pressScaleX, pressScaleY);
    }

    public virtual void OnPointerUp(PointerEvent e)
    {
        Forward(e, static (scroller, e) => scroller.OnPointerUp(e));
        // The click has to come before the rollback, which clears isPressable. A press cancelled
        // on the way has already lost the flag and sends nothing.
        if (isActive && isPressable)
            Click();
        rollBackPress();
    }

    public virtual void OnBeginDrag(PointerEvent e)
    {
        Forward(e, static (scroller, e) => scroller.OnBeginDrag(e));
        if (isDragRollBack)
            rollBackPress();
        isDrag = false;
    }

    public virtual void OnDrag(PointerEvent e)
    {
        Forward(e, static (scroller, e) => scroller.OnDrag(e));
        isDrag = isDragable;
        if (!isDrag)
            return;
        // Moves by the step since the last event, not since the press, so lastpos has to follow
        // each time.
        Node.Y += (e.Position.Y - lastpos.Y) * publicFloatFactor;
        lastpos = e.Position;
    }

    public virtual void OnEndDrag(PointerEvent e)
    {
        Forward(e, static (scroller, e) => scroller.OnEndDrag(e));
        // A height of 0 or less turns the drop action off, and the drag then only moves the node.
        if (isDrag && isDragableActionHeight > 0 && Node.Y > isDragableActionHeight)
            targetObject?.Send(clickDragMethod);
        isDrag = false;
    }

    public virtual void OnPointerEnter(PointerEvent e)
    {
        if (Reacts)
            SetHover(true);
    }

    public virtual void OnPointerExit(PointerEvent e)
    {
        rollBackPress();
        if (isActive && isHover)
            SetHover(false);
    }

    /// <summary>Does what a completed press does.</summary>
    public void Click()
    {
        // Does not look at isActive, so callers check it first. Without a target there is neither
        // sound nor message.
        if (targetObject is not { } target)
            return;

        if (isPlaySoundClick)
            SceneAbove(target, SceneSearchDepth)?.allSound.PlayClick();
        target.Send(clickMethod);
    }

    public void rollBackPress()
    {
        // An inactive button keeps its state, so code that switches isActive off has to roll back
        // before that, as Button.SetAvailable does.
        if (!isActive)
            return;
        if (isPressable)
            ScaleEffect(baseScaleX, baseScaleY);
        isPressable = false;
    }

    protected override void OnStart() => init();

    /// <summary>A hidden button hears neither release nor exit, and would come back pressed and lit.</summary>
    protected override void OnDisable()
    {
        rollBackPress();
        if (isHover)
            SetHover(false);
    }

    /// <summary>
    /// The start node counts too: from 11 levels down to 0, up to 12 nodes are asked, and the
    /// nearest scene script wins.
    /// </summary>
    private static BaseMonoScript? SceneAbove(Node? node, int levels) =>
        node is null || levels < 0 ? null : node.Get<BaseMonoScript>() ?? SceneAbove(node.Parent, levels - 1);

    private void Forward(PointerEvent e, Action<IPointerHandler, PointerEvent> notify)
    {
        ReadOnlySpan<IPointerHandler?> scrollers = [funListFloat, funFloat, funFloatCenter, scrollRect];
        foreach (IPointerHandler? scroller in scrollers)
        {
            if (scroller is not null)
                notify(scroller, e);
        }
    }

    private void ScaleEffect(float x, float y)
    {
        if (isScaleAnim)
            effectObject?.ScaleTo(new Vector2(x, y), PressTime);
    }

    private void SetHover(bool isOver)
    {
        isHover = isOver;
        if (effectObject?.Get<Image>() is not { } image)
            return;
        // The sprite swap takes precedence, so a button with both flags set is not tinted.
        if (isHoverChangeSprite)
            image.Sprite = ResourceUI.getResourceSprite(isOver ? HoverSprite : NormalSprite);
        else if (isHoverColorChange)
            image.Color = isOver ? colorHigh : colorNorm;
    }
}
