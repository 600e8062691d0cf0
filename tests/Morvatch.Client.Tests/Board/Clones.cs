namespace Morvatch.Client.Tests.Board;

/// <summary>A divider's two clones, split off by hand as its strike would, on whichever board the divider stands.</summary>
internal static class Clones
{
    /// <summary>
    /// Splits the divider into two clones that leave it to the left and the right, <paramref name="rise"/> above its line,
    /// lets the heroes move, and holds that the clones are drawn together while they fly and are gone once all stand still.
    /// </summary>
    public static void FlyApartAndJoinAgain(Game game, BoardGameScript board, CharScript divider, float rise)
    {
        CharScript[] clones = [.. ((int[])[-1, 1]).Select((way, num) =>
        {
            CharScript clone = board.setCharDivide(divider.cardAll, Side.Local, new Vector2(way, rise), num, divider)!;
            board.addDivideChar(clone);
            clone.setVeloctiy(way, 0);
            return clone;
        })];

        board.isMoveableChars = true;
        game.Wait(0.05f);
        Assert.All(clones, clone => Assert.True(clone.isDivideJoint));
        Assert.All(clones, clone => Assert.NotEqual(Vector2.Zero, clone.charRigbody.Velocity));

        game.Until(() => !board.isMoveableChars, seconds: 5);
        Assert.Empty(board.DivideLists);
    }
}
