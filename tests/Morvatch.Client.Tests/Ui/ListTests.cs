/*
 * Exercises the scrolling list through a pointer and a wheel, with rows that show only their
 * number. ShowList builds a list 800 pixels high with rows of 100, so eight fit, and FloatObject.Y
 * grows by 1 for each row scrolled. Screen y grows upwards, so a drag with rising y moves on to
 * later rows. A pressed row adds its number to the list given to reloadList, which the rows see as
 * Owner.
 */
namespace Morvatch.Client.Tests.Ui;

public sealed class ListTests
{
    private const float Pitch = 100;
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void ADragOnARowScrollsWithThePointerAndOnlyATapClicks() => Game.Play(game =>
    {
        List<int> clicked = [];
        NumberList list = ShowList(game, 50, clicked);

        // 300 pixels in 30 frames move the list 3 units while it is held. After the release it
        // glides on by another 0.5 and stops.
        game.Hold(Middle + new Vector2(0, 50));
        game.MoveTo(Middle + new Vector2(0, 350), frames: 30);
        Assert.Equal(3, list.FloatObject.Y, 0.01);
        game.Release();
        game.Wait(1);
        Assert.Equal(3.5, list.FloatObject.Y, 0.01);

        // A lone 7 in the result also proves that the drag, which began on a row, did not click
        // it.
        game.Press("7");
        Assert.Equal([7], clicked);
    });

    [Fact]
    public void AJumpShowsTheRowsInViewAtOnceAndMakesNoneOnTheWay() => Game.Play(game =>
    {
        NumberList list = ShowList(game, 5000, []);

        // A single frame takes the handle to the foot of the screen, so the rows between never
        // come into view.
        game.Drag(game.PointOf(list.scrollbar!), game.PointOf(list.scrollbar!) with { Y = 0 }, frames: 1);

        // Rows run from 0 to 4999, so the last eight begin at 4992.
        Assert.Equal(Enumerable.Range(4992, 8).Select(number => $"{number}"), game.Texts);
        Assert.InRange(list.MenuItemsInitate.Count(row => row is not null), 8, 3 * list.activeLoadItem);
        Assert.InRange(list.FloatObject.Children.Count, 8, list.activeLoadItem);
        Assert.Equal(1, list.EndsReached);
    });

    [Fact]
    public void TheBarsHandleIsTakenWhereItIsPressed() => Game.Play(game =>
    {
        NumberList list = ShowList(game, 10, []);
        Vector2 nearItsLowerEnd = game.PointOf(list.scrollbar!) + new Vector2(0, 20);

        game.Hold(nearItsLowerEnd);
        Assert.Equal(0, list.FloatObject.Y, 0.01);

        // Ten rows less the eight in view leave a range of 2, so 1 is halfway and 196 pixels are
        // half of the handle's travel.
        game.MoveTo(nearItsLowerEnd - new Vector2(0, 196));
        Assert.Equal(1, list.FloatObject.Y, 0.01);
    });

    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(12, true)]
    public void TheBarShowsWheneverThereAreRowsOutOfView(int rows, bool isShown) => Game.Play(game =>
    {
        NumberList list = ShowList(game, rows, []);
        game.Look($"list-{rows}");

        Assert.Equal(isShown, list.scrollbar!.Node.Opacity > 0);
    });

    [Fact]
    public void TheListComesBackIntoItsRange() => Game.Play(game =>
    {
        NumberList list = ShowList(game, 30, []);

        // Beyond the first row the list gives way by at most half of the 3 units dragged, then
        // returns to exactly 0.
        game.Drag(Middle, Middle - new Vector2(0, 300));
        Assert.InRange(list.FloatObject.Y, -1.5, -0.1);
        game.Wait(1);
        Assert.Equal(0, list.FloatObject.Y);

        game.Wheel(list, -100);
        Assert.True(game.Shows("29"));

        // The list stands at its far end when it is cut to three rows, so it has to come back for
        // all of them to be seen.
        list.reloadList(Enumerable.Range(0, 3), [], isFirst: false);
        game.Wait(1);
        Assert.Equal(["0", "1", "2"], game.Texts);
    });

    [Fact]
    public void ANotchOfTheWheelMovesTheBarATenthOfItsLengthHoweverLongTheList() => Game.Play(game =>
    {
        foreach (int rows in (int[])[30, 3000])
        {
            NumberList list = ShowList(game, rows, []);
            float Share() => list.FloatObject.Y / (list.scrollFlag * list.MenuItemDif * list.RightMenuMargin);

            // Two notches make 0.2 of the range. Five back would give -0.3, but the list stops at
            // exactly 0.
            game.Wheel(list, -2);
            Assert.Equal(0.2, list.scrollbar!.Value, 0.001);
            Assert.Equal(0.2, Share(), 0.001);

            game.Wheel(list, 5);
            Assert.Equal(0, list.scrollbar.Value);
            Assert.Equal(0, list.FloatObject.Y);
        }
    });

    [Fact]
    public void AListFrozenWhileHeldLetsGoOnRelease() => Game.Play(game =>
    {
        NumberList list = ShowList(game, 30, []);

        game.Hold(Middle);
        list.isFloatActive = false;
        game.Release();
        // Freezing the list between hold and release must not leave it attached to the pointer, so
        // this move, made after the release, has to change nothing.
        game.MoveTo(Middle + new Vector2(0, 200), frames: 5);

        Assert.Equal(0, list.FloatObject.Y);
    });

    private static NumberList ShowList(Game game, int rows, List<int> clicked)
    {
        NumberList list = game.Show(() => Theme.List<NumberList>(600, 8 * Pitch, Pitch));
        list.reloadList(Enumerable.Range(0, rows), clicked, isFirst: true);
        game.Frame();
        return list;
    }

    private sealed class NumberList : RecordList<int, List<int>, NumberRow>
    {
        public int EndsReached { get; private set; }

        public override void lastItemActivate() => EndsReached++;
    }

    private sealed class NumberRow : ListRow<int, List<int>>
    {
        private ButtonController button = null!;
        private Label number = null!;

        protected override void ShowRecord()
        {
            number.Text = $"{Record}";
            button.AddListener(nameof(pressRow), Node);
        }

        /// <summary>
        /// The label is assigned while the arguments are evaluated, so both fields are set once
        /// Build returns and ShowRecord can use them.
        /// </summary>
        protected override Node Build() => button = Theme.Pressable(500, Pitch, number = Theme.Value());

        private void pressRow() => Owner.Add(Record);
    }
}
