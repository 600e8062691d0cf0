namespace Morvatch.Client.Ui;

/// <summary>Keeps the label on its node at the time left until a moment on the server's clock, second by second.</summary>
public sealed class Countdown : Component
{
    private Func<long> end = () => 0;
    private Func<long, string> format = Globals.FormatTime;
    private bool isBehind;

    public Label Label => Node.Require<Label>();

    /// <param name="endTime">In milliseconds since the epoch.</param>
    /// <param name="format">Words the milliseconds left; hours, minutes and seconds unless given.</param>
    public void Run(long endTime, Func<long, string>? format = null) => Run(() => endTime, format);

    /// <summary>For an end that may move: it is asked for at each redraw.</summary>
    public void Run(Func<long> endTime, Func<long, string>? format = null)
    {
        end = endTime;
        this.format = format ?? Globals.FormatTime;
        refreshTime();
        Redraw();
    }

    public void Stop()
    {
        CancelCalls(nameof(refreshTime));
        isBehind = false;
    }

    protected override void OnEnable() => CatchUp();

    protected override void OnFrame() => CatchUp();

    /// <summary>Hidden or scrolled out of sight, only the beat goes on. The text follows when it shows again.</summary>
    private void refreshTime()
    {
        Stop();
        CallLater(nameof(refreshTime), 1);
        isBehind = true;
        CatchUp();
    }

    private void CatchUp()
    {
        if (isBehind && IsRunning && IsInSight())
            Redraw();
    }

    /// <summary>Some of the text, or the spot for an empty one, lies on the screen and in every scroll view around it.</summary>
    private bool IsInSight()
    {
        Rect sight = OnScreen(Node, Label.Bounds).Intersect(Screen.SafeArea);
        for (Node? outer = Node.Parent; outer is not null; outer = outer.Parent)
        {
            if (outer.ClipsChildren)
                sight = sight.Intersect(OnScreen(outer, outer.Box));
        }

        return sight.Max.X >= sight.Min.X && sight.Max.Y >= sight.Min.Y;
    }

    private static Rect OnScreen(Node node, Rect box)
    {
        (Vector2 a, Vector2 b) = (node.LocalToScreen(box.Min), node.LocalToScreen(box.Max));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void Redraw()
    {
        isBehind = false;
        Label.Text = format(Math.Max(0, end() - CurrentScene.CurrentTime));
    }
}
