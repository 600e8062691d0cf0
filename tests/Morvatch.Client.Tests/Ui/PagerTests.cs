/*
 * Swipes across a pager of four pages, numbered 0 to 3 and spaced a screen's width apart, and
 * checks where it comes to rest. ShowPager sets the spacing and adds the pages before it calls
 * init. After a swipe the position, the last page given to the listener and currentLeftRightFloat
 * have to agree.
 */
namespace Morvatch.Client.Tests.Ui;

public sealed class PagerTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// With isonetoone a quick swipe of 340 pixels moves one page; without it the same swipe runs
    /// on to page 3, the last. A slow 100 falls back to 0, and a swipe to the right finds no page
    /// before 0.
    /// </summary>
    [Theory]
    [InlineData(true, -340, 2, 1)]
    [InlineData(false, -340, 2, 3)]
    [InlineData(true, -100, 50, 0)]
    [InlineData(true, 300, 2, 0)]
    public void ASwipeEndsOnAPage(bool isOneToOne, float distance, int frames, int page) => Game.Play(game =>
    {
        List<int> centred = [];
        FunFloat pager = ShowPager(game);
        pager.isonetoone = isOneToOne;
        pager.setCenterListener(centred.Add);

        game.Drag(Middle, Middle + new Vector2(distance, 0), frames);
        game.Wait(1);

        Assert.Equal(-pager.MenuItemDif * page, pager.FloatObject.X, 0.001);
        Assert.Equal(page, centred[^1]);
        Assert.Equal(page, pager.currentLeftRightFloat);
    });

    [Fact]
    public void ATapDuringASnapDoesNotStrandThePager() => Game.Play(game =>
    {
        FunFloat pager = ShowPager(game);
        pager.isonetoone = true;

        game.Drag(Middle, Middle - new Vector2(340, 0), frames: 2);
        game.Frames(2);
        // Two frames after the release the snap is still under way, so this press lands in the
        // middle of it.
        game.PressAt(Middle);
        game.Wait(1);

        Assert.Equal(-pager.MenuItemDif, pager.FloatObject.X, 0.001);
    });

    private static FunFloat ShowPager(Game game) => game.Show(() =>
    {
        FunFloat pager = Node.With<FunFloat>().FullScreen();
        (pager.MenuItemDif, pager.MenuItemDifControl, pager.RightMenuMarginBase) = (Screen.Px(Screen.Width), 0, 1);
        pager.AddPages(new Node(), new Node(), new Node(), new Node());
        pager.init();
        return pager;
    });
}
