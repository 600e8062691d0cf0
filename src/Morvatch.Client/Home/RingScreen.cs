namespace Morvatch.Client.Home;

/// <summary>One of the ring of screens, each of which leads to the two beside it.</summary>
public abstract class RingScreen(Neighbour left, Neighbour self, Neighbour right) : ScreenView
{
    // The room between the header and the bar of neighbours.
    protected const float ContentHeight = 1040, ContentY = -8;

    public HomeSceneScript homeSceneScript { get; private set; } = null!;
    public Button BtnClose { get; private set; } = null!;
    public Button BtnNavLeft { get; private set; } = null!;
    public Button BtnNavRight { get; private set; } = null!;

    public void pressBtnNavLeft() => LeaveFor(left);

    public void pressBtnNavRight() => LeaveFor(right);

    /// <param name="closeHandler">The method that closes the screen, which also runs before a neighbour opens.</param>
    protected void Bind(HomeSceneScript home, string closeHandler)
    {
        homeSceneScript = home;
        BtnClose.AddListener(closeHandler, Node);
        BtnNavLeft.AddListener(nameof(pressBtnNavLeft), Node);
        BtnNavRight.AddListener(nameof(pressBtnNavRight), Node);
    }

    protected Node Page(params ReadOnlySpan<Node> content)
    {
        Node neighbours = Theme.Neighbours(left.TitleKey, out Button toLeft, right.TitleKey, out Button toRight);
        Node page = Theme.Page(self.TitleKey, out Button back, [.. content, neighbours]);
        (BtnClose, BtnNavLeft, BtnNavRight) = (back, toLeft, toRight);
        return page;
    }

    private void LeaveFor(Neighbour neighbour)
    {
        Node.Send(BtnClose.clickMethod);
        neighbour.Open(homeSceneScript);
    }
}
