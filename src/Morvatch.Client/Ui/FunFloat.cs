namespace Morvatch.Client.Ui;

/// <summary>The pager that its owner sets up, can freeze, and hears the centred page of.</summary>
public sealed class FunFloat()
    : PageScroller(new Feel(PointerFactor: 0.007f, RubberBandPerUnit: 10, GlideFrames: 15, FocusTime: 0.1f))
{
    public bool isMenuFloatActive = true;
    public bool isonetoone;
    public int lastCenterID = -1;

    private Action<int>? centerListenerMethod;

    protected override bool AcceptsPress => isMenuFloatActive;

    protected override bool MovesOnePageAtMost => isonetoone;

    public void init()
    {
        publicFloatFactor = 1 / Screen.PixelsPerUnit;
        SetUp();
    }

    /// <summary>The listener hears of the first page at once, and of each other as it passes half-way in.</summary>
    public void setCenterListener(Action<int> listener) => centerListenerMethod = listener;

    protected override void OnFrame()
    {
        int centred = Math.Abs((int)((FloatObject.X - MenuItemDif / 2) / MenuItemDif));
        if (centerListenerMethod is not null && centred != lastCenterID)
        {
            lastCenterID = centred;
            centerListenerMethod(centred);
        }

        base.OnFrame();
    }
}
