/*
 * Plays the tutorial through the screen and records the steps it meets on the way. Arrive and
 * Reconnect both end on the home scene; PlayUntil then repeats Move until its condition holds or
 * the moves run out. Each Move waits, looks again, and answers a cue first, then an open panel,
 * then the battle. Progress comes from the client's static state, so a pupil has to run in the
 * same copy of the client as its game.
 */
using Morvatch.Client.Economy.Chests.Reveal;
using Morvatch.Client.Training.Tutorial.Coaching;
using Morvatch.Client.Training.Tutorial.Panels;
using static Morvatch.Client.Core.State.TutorialBase;

namespace Morvatch.Harness;

/// <summary>A new player with a pointer and nothing else, who does whatever the mascot's hand shows.</summary>
public sealed class Pupil(Game game)
{
    /// <summary>
    /// Counted anew by each PlayUntil. Without cue delays, 600 moves of 0.75 seconds make 450
    /// seconds of reading alone.
    /// </summary>
    private const int MostMoves = 600;
    private const float ReadingTime = 0.75f;

    /// <summary>In units, from the hero.</summary>
    private const float SweepRadius = 1.2f;

    private int pictures;

    /// <summary>The steps seen so far, in order.</summary>
    public List<int> Steps { get; } = [];

    /// <summary>Runs before each cue is followed.</summary>
    public Action<Cue>? BeforeCue { get; init; }

    /// <summary>Lets the clock take every turn that the mascot does not lead.</summary>
    public bool Loses { get; init; }

    /// <summary>
    /// Null when no overlay shows a cue; two cues at once make SingleOrDefault throw.
    /// </summary>
    public Cue? Cue => game.Shown<TutorialOverlay>().Select(overlay => overlay.Shown).SingleOrDefault(cue => cue is not null);

    /// <summary>Starts on an empty data folder, or on the one that the last start has left.</summary>
    public void Arrive()
    {
        game.Table.TeachesNewPlayers = true;
        game.Start(isKnown: false);
        Settle();
    }

    /// <summary>Loses the connection, and waits until the client has found its way home.</summary>
    public void Reconnect()
    {
        SocketService.Instance.disconnect();
        // Waiting for the login scene first keeps Settle from accepting the home scene that was
        // open before the connection broke.
        game.UntilScene(SceneNames.Login);
        Settle();
    }

    /// <summary>
    /// The step must still be current when a move ends, since progress is compared only between
    /// moves.
    /// </summary>
    public void PlayUntil(int step) => PlayUntil(() => TutorialProgress == step);

    public void PlayUntil(Func<bool> isDone)
    {
        for (int move = 0; !isDone(); move++)
        {
            if (move == MostMoves)
                game.Until(isDone, seconds: 0, $"the tutorial gets past step {TutorialProgress}");
            // Only a change is noted, so 3, 3, 4, 3 is kept as 3, 4, 3. The step on which the loop
            // ends is not added.
            if (Steps.Count == 0 || Steps[^1] != TutorialProgress)
                Steps.Add(TutorialProgress);
            Move();
            game.CatchUp();
        }
    }

    private void Settle()
    {
        game.UntilScene(SceneNames.Home);
        game.CatchUp();
        game.Skip(ReadingTime);
    }

    /// <summary>Reads what the mascot says, and does one thing about it.</summary>
    public void Move()
    {
        (int, string?) before = (TutorialProgress, game.SceneName);
        game.Wait(ReadingTime + (Cue?.Delay ?? 0));
        // The wait alone may bring a new step or scene. Returning lets PlayUntil check and note it
        // before anything is pressed.
        if (before != (TutorialProgress, game.SceneName))
            return;

        if (Cue is { IsWait: true })
            Look();
        else if (Cue is { } cue)
            Follow(cue);
        else if (game.Shown<PopupEULA>() is [var terms])
            Press(terms.BtnAccept);
        else if (game.Shown<LastTutorialPanel>() is [var farewell])
            Press(farewell);
        else if (game.Shown<PopupOpenedChest>() is [var show])
            PressAny(show.cardInfoPopup.BtnClose, show.BtnContinue, show.BtnReward);
        else if (game.SceneName == SceneNames.Battle)
            Fight(game.Find<BattleGameScript>());
    }

    private void Follow(Cue cue)
    {
        BeforeCue?.Invoke(cue);
        Node control = cue.Control()!;
        // A destination wins over a stroke, and a cue with neither gets a plain press. Press takes
        // its own picture, so the two drags call Look themselves.
        if (cue.Destination?.Invoke() is { } slot)
        {
            Look();
            game.Drag(game.PointOf(control), game.PointOf(slot));
        }
        else if (cue.Drag?.Invoke() is { } stroke)
        {
            Look();
            Sweep(stroke);
        }
        else
        {
            Press(control);
            game.Wait(ReadingTime);
        }
    }

    private void Fight(BattleGameScript battle)
    {
        if (game.Shown<ManaRageTutorialScrip>() is [var pages])
        {
            Press(pages.on_click_step_button);
        }
        else if (game.IsShown<PopupLevelUp>() || game.IsShown<PopupBattleEnd>())
        {
            PressAny(battle.popupLevelUp.BtnContinue, battle.popupBattleEnd.BtnContinue);
        }
        else if (!new SimplePlayer(game).IsOnTurn)
        {
            game.Wait(ReadingTime);
        }
        else if (Loses)
        {
            battle.gameTimeOut(CurrentArena.CurrentTurn);
        }
        else if (!battle.IsCallPending(nameof(battle.refreshTutorial)))
        {
            AimAt(battle, NearestRival(battle));
            game.Press(battle.battleActionScript.BtnAction);
        }
    }

    private static CharScript NearestRival(BattleGameScript battle) =>
        battle.CharRival.Where(rival => rival is { isInit: true, IsDeath: false })
            .MinBy(rival => Vector2.Distance(rival.Node.Position, battle.CurrentChar!.Node.Position))!;

    private void AimAt(BattleGameScript battle, CharScript rival)
    {
        if (battle.CurrentChar is { Kind: HeroKind.Magic or HeroKind.Fallen })
        {
            game.PressAt(game.PointOf(rival));
            return;
        }

        // The press may be anywhere: only the turn about the hero counts. This one stays on the board's side of the hero.
        Vector2 hero = battle.CurrentChar!.Node.Position;
        // In degrees: with the rival at 90 and the aim at 30, the finger must turn 60 about the
        // hero.
        float turn = Angles.Between(hero, rival.Node.Position) - battle.battleAimScript.cAngle;
        // Starts 1.2 units from the hero towards the origin: from about (0.8, 0) for a hero at (2,
        // 0). The 0.01 keeps a hero at the origin from giving a zero vector, which normalizes to
        // NaN.
        Vector2 from = hero - Vector2.Normalize(hero + new Vector2(0.01f)) * SweepRadius;
        Sweep(new Stroke(from, Vector2.Transform(from, Matrix3x2.CreateRotation(float.DegreesToRadians(turn), hero)), hero));
    }

    private void Sweep(Stroke stroke)
    {
        const int frames = 12;
        Node board = game.Find<BattleGameScript>();
        game.Hold(board.LocalToScreen(stroke.From));
        // Both ends count, so 13 points run from 0/12, where the finger went down, to exactly
        // 12/12.
        for (int frame = 0; frame <= frames; frame++)
            game.MoveTo(board.LocalToScreen(stroke.PointAt((float)frame / frames)));
        game.Release();
    }

    private void PressAny(params Node[] controls)
    {
        // The order of the controls is their priority; if none can be pressed, nothing happens.
        if (Array.Find(controls, game.CanPress) is { } control)
            Press(control);
    }

    private void Press(Node control)
    {
        Look();
        game.Press(control);
    }

    private void Look() => game.Look($"tutorial-{pictures++:00}-step{TutorialProgress}");
}
