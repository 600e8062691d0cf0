using Morvatch.Client.Tests.Chests;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Tests.Tutorial;

public sealed class TutorialTests
{
    internal static readonly int[] Course =
        [1, 2, 3, 4, 5, 21, 6, 7, 8, 9, 10, 23, 24, 25, 26, 15, 16, 17, 18, 19, 22, 11, 12, 13, 14, 20];

    [Fact]
    public void ANewPlayerIsLedThroughEveryStepByPointerAlone() => Game.Play(game =>
    {
        var pupil = new Pupil(game);
        pupil.Arrive();
        long gems = CurrentUser.Gems;

        pupil.PlayUntil(NOPE);

        Assert.Equal(Course, pupil.Steps);
        game.AssertAgreesWithStandIn();
        Assert.True(CurrentUser.Gems >= gems);
        Assert.Equal(2, CurrentUser.getMyCard(1)!.cl);
        Assert.Equal([17, 0], game.Stored(player => player.Decks.PowerUps));
        Assert.Contains(game.Stored(player => player.Decks.Heroes), card => card > 4);
        Assert.Single(game.Sent, message => message.c == Globals.COMMAND_POWER_UP_STRIKE_METEOR);
        Assert.True(game.Stored(player => player.Account is { HasAcceptedTerms: true, HasFinishedTutorial: true, GamesPlayed: 2 }));
        Assert.Empty(game.Table.ServerWarnings);
    });
}
