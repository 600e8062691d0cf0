using Morvatch.Client.Battle.Chat;
using Morvatch.Client.Home;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Harness.Stress;

/// <summary>Shows that a player is not stuck, by finding the way on with the pointer alone.</summary>
public static class WayHome
{
    private const int MostMoves = 240;

    /// <summary>Goes to the home pages or, within the tutorial, on to another of its steps. Fails if it cannot.</summary>
    public static void FindWayHome(this Game game, Random random)
    {
        game.Release();
        int step = TutorialProgress;
        var pupil = new Pupil(game);
        bool HasArrived() => step == NOPE
            ? game.Stage.Scenes.Find<HomeSceneScript>() is { } home && game.CanPress(home.BtnPlay)
            : TutorialProgress != step;

        for (int move = 0; move < MostMoves && !HasArrived(); move++)
        {
            // The chat's panel covers the board and whatever the mascot points at, until a press anywhere closes it.
            bool isUnled = step == NOPE || game.IsShown<PopupGameMessage>()
                || (pupil.Cue is null && (game.SceneName == SceneNames.Home || game.IsShown<Popup>()));
            if (isUnled && WayOut(game, random, mayGuess: step == NOPE) is { } button)
                game.Press(button.Node);
            else if (step != NOPE)
                pupil.Move();
            game.Skip(2 * Clock.LongestFrame);
        }

        game.Until(HasArrived, seconds: 0, $"there is a way on from tutorial step {step}");
    }

    /// <param name="mayGuess">Where nothing closes, any button will do: a reward show only goes forward.</param>
    private static ButtonController? WayOut(Game game, Random random, bool mayGuess)
    {
        if (game.Stage.Scenes.Find<PopupLeave>() is { } leave && game.CanPress(leave.BtnLeave))
            return leave.BtnLeave;
        if (game.Shown<PopupGameMessage>() is [var chat, ..]
            && chat.Node.GetAllBelow<ButtonController>().First(button => button.clickMethod == nameof(chat.ClosePopup)) is var close
            && game.CanPress(close.Node))
        {
            return close;
        }

        List<ButtonController> reachable = game.Shown<ButtonController>().FindAll(
            button => button.isActive && game.CanPress(button));
        return reachable.FindLast(button => button.Node.Tag == BackKey.Tag)
            ?? (mayGuess && reachable.Count > 0 ? reachable[random.Next(reachable.Count)] : null);
    }
}
