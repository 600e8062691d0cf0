/*
 * Walks a simulated new player through the whole tutorial, once with the right presses and once
 * with stray input and lost battles. Pupil acts on the cues and records the steps it passes, and
 * both tests compare that record with Course. In the second test BeforeCue runs Fumble, which
 * shows that input outside the cue's control leaves the step, the overlay and the control's place
 * alone.
 */
using Morvatch.Client.Economy.Rewards.Mascot;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Training.Tutorial.Coaching;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Client.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// The steps in the order they are met, which is not numeric: 5 leads to 21, and 22 to 11. A
    /// change to the tutorial's order has to be made here too.
    /// </summary>
    private static readonly int[] Course =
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
        Assert.True(game.Stored(player =>
            player.Account is { HasAcceptedTerms: true, HasFinishedTutorial: true, GamesPlayed: 2 }));
        Assert.Empty(game.Table.ServerWarnings);
        game.UntilShown<PanelMaskotQuest>();
    });

    [Fact]
    public void WrongPressesAndLostBattlesChangeNothing() => Game.Play(game =>
    {
        var pupil = new Pupil(game) { Loses = true, BeforeCue = cue => Fumble(game, cue) };
        pupil.Arrive();

        pupil.PlayUntil(NOPE);

        Assert.Equal(Course, pupil.Steps);
        // The course has two battles and Loses makes the pupil lose them, so the count is 2.
        Assert.Equal(2, game.Stage.Platform.Preferences.GetInt(PreferenceKeys.LoseCount));
        game.AssertAgreesWithStandIn();
    });

    /// <summary>Presses, drags and scrolls all over the screen but for the control.</summary>
    private static void Fumble(Game game, Cue cue)
    {
        const int pitch = 80;
        int step = TutorialProgress;
        Node control = cue.Control()!;
        // Taken before any input, so that a scroll which moved the control shows up in the
        // distance checked at the end.
        Vector2 place = game.PointOf(control);
        for (int x = pitch / 2; x < Screen.Width; x += pitch)
        {
            for (int y = pitch / 2; y < Screen.Height; y += pitch)
            {
                var point = new Vector2(x, y);
                // The box is in the control's own coordinates, so the screen point is converted
                // first.
                if (!control.Box.Contains(control.ScreenToLocal(point)))
                    game.PressAt(point);
            }
        }

        // A cue that asks for a drag itself, or has no mask, gets only the presses.
        if (cue.IsMasked && cue.Drag is null)
        {
            game.Drag(new Vector2(700, 640), new Vector2(20, 700));
            game.Wheel(control, notches: -5);
            game.Wait(0.5f);
        }

        Assert.Equal(step, TutorialProgress);
        Assert.Contains(game.Shown<TutorialOverlay>(), overlay => overlay.Shown == cue);
        Assert.InRange(Vector2.Distance(place, game.PointOf(control)), 0, 10);
    }
}
