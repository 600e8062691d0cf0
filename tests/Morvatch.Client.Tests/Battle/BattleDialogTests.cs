/*
 * Drives what lies over the battle board: its clocks, the chat, the question before leaving, the
 * card and plasma popups, the connection error and the debug controls. A test opens a board with
 * Bout.Open, where Tamper edits the arena's data first, and then presses, lets time pass or hands
 * in messages as the server would. It judges by what is shown and by how many messages of a code
 * were sent. Opening another board gives a new battle and hud, so tests that open several take
 * these again.
 */
using Morvatch.Client.Battle.DebugTools;
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Client.Tests.Battle;

public sealed class BattleDialogTests
{
    [Fact]
    public void EachClockReportsItsEndOnceAndNeverAfterTheMatch() => Game.Play(game =>
    {
        // Gives the turn 8 seconds, so the dial reads 6 after the wait of 2.
        BattleGameScript battle = new Bout(game).Open(new Lineup { Arena = 71, Tamper = arena => arena.tctl = 8 });
        game.Wait(2);
        game.Look("timer");
        Assert.Equal("6", game.Shown<TxtGameTurnTime>().Single()._txt.Text);
        game.Wait(4);
        game.Look("timer-alarm");
        Assert.Equal(0, game.CountSent(COMMAND_TURN_TIMEOUT));
        // Six of the 8 seconds have gone without a report. Ten more run far past the end, so a
        // clock that reported repeatedly would push the count above 1.
        game.Skip(10);
        Assert.Equal(1, game.CountSent(COMMAND_TURN_TIMEOUT));

        battle.showEndGameCounter();
        game.Wait(1);
        game.Look("timer-silence");
        Assert.Equal(0, battle.Hud.gameEndTime.Node.X); // too wide to step aside for the goal, as the turn's dial does
        // Twice the waiting time, again to leave room for a second report that must not come.
        game.Skip(2 * CurrentArena.waitEndgameTime);
        Assert.Equal(1, game.CountSent(COMMAND_GAME_TIME_WIN));

        // Starts the turn's clock afresh, so that both clocks are running when the match ends.
        battle.refreshTurn();
        Assert.Equal(CurrentArena.CurrentTurnTime, GameTurnTime.Instance!.WaitTime);
        battle.showEndGameCounter();
        game.Receive(COMMAND_END_GAME, new ReceiveEndGameDM());
        // Asking for the counter after the end must not start it either. The counts below are
        // still those from before, one for each clock.
        battle.showEndGameCounter();
        game.Skip(2 * CurrentArena.CurrentTurnTime);
        Assert.Equal((1, 1), (game.CountSent(COMMAND_TURN_TIMEOUT), game.CountSent(COMMAND_GAME_TIME_WIN)));
    });

    [Fact]
    public void TheBattleReportsTheStartAndItsConnectionErrorRetriesTheLogin() => Game.Play(game =>
    {
        static bool IsStartReport(string line) => line == "Analytics: event start_application";
        var bout = new Bout(game);
        // Counted before the board opens, since the log may already hold such lines; only the
        // increase of one is asserted.
        int reports = game.LogLines.Count(IsStartReport);
        bout.Open(new Lineup());
        BattleSceneScript scene = game.Find<BattleSceneScript>();

        Assert.Equal(reports + 1, game.LogLines.Count(IsStartReport));

        // It is shown for a frame only, so here it is held open to be pressed.
        scene.popupConnectionError.SetActive(true);
        game.Press("TXT_CONNECTION_RETRY");
        game.UntilScene(SceneNames.Login);
    });

    [Fact]
    public void PhrasesQueueUpLeavingAsksFirstAndAButtonThatDoesNothingKeepsItsColour() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleHud hud = bout.Open(new Lineup { Seat = 1 }).Hud;
        // Counts the player's own phrases. It must end at 1, although two of the rival's phrases
        // are shown as well.
        int questPhrases = 0;
        PopupGameMessage.UseAnTermDuringBattle += () => questPhrases++;

        game.Press(hud.BtnMessage);
        game.Wait(0.4f);
        // With the chat open, the back key only closes it and must not go on to ask about leaving.
        game.Back();
        game.Wait(0.4f);
        Assert.False(game.IsShown<PopupGameMessage>() || game.Shows("TXT_STAY"));

        game.Press(hud.BtnMessage);
        game.Wait(0.4f);
        game.Look("chat");
        game.Press("TXT_BATTLE_GAME_M5");
        // Both phrases arrive at once. The first is shown after a second, and the second has to
        // wait until the first has had its time.
        game.Receive(COMMAND_GAME_MESSAGE, new ReceiveGameMessageDM { mi = 1 });
        game.Receive(COMMAND_GAME_MESSAGE, new ReceiveGameMessageDM { mi = 2 });

        // A bubble grows to its size with the tweens' usual easing, which does not overshoot it.
        const int growingFrames = 20;
        Node bubble = hud.GameMessageRival.Node.Descendants().First(node => node.Name == "Bubble");
        float widest = 0;
        for (int frame = 0; frame < growingFrames; frame++)
        {
            game.Frame();
            widest = Math.Max(widest, bubble.Scale.X);
        }

        // The upper bound catches an overshoot, as widest keeps the largest scale of the 20
        // frames; the lower one proves that the bubble did grow.
        Assert.InRange(widest, 0.6f, 0.667f);
        // Fills up the second that the 20 frames began: 1 - 20 / 60 leaves 0.667 seconds.
        game.Wait(1 - growingFrames / 60f);
        game.Look("chat-bubbles");
        Assert.Equal((5, 1), (game.Sent.OfType<SendGameMessageDM>().Single().mi, questPhrases));
        Assert.Equal(Globals.getGameMessage(1), hud.GameMessageRival.txtMess.Text);
        game.Wait(1.5f);
        Assert.Equal(Globals.getGameMessage(2), hud.GameMessageRival.txtMess.Text);
        // The button is still counting since the phrase was sent, so this press opens nothing. Its
        // tone is kept for the last assertion, which wants it unchanged at Blue.
        game.Press(hud.BtnMessage);
        Assert.False(game.IsShown<PopupGameMessage>());
        Tone chatWhileCounting = hud.BtnMessage.Tone;

        game.Press(hud.BtnBack);
        game.Wait(0.4f);
        game.Look("leave");
        game.Press("TXT_STAY");
        // With nothing open, the back key asks about leaving, and a second press takes the
        // question away as Stay does. Neither may send the exit.
        game.Back();
        Assert.True(game.Shows("TXT_STAY"));
        game.Back();
        Assert.False(game.Shows("TXT_STAY"));
        Assert.Equal(0, game.CountSent(COMMAND_TABLE_GAME_EXIT));
        game.Press(hud.BtnBack);
        game.Press("TXT_LEAVE");
        Assert.Equal(1, game.CountSent(COMMAND_TABLE_GAME_EXIT));

        // Set before the board opens, so that it comes up with the hints of the first battle.
        TutorialBase.TutorialProgress = TutorialBase.FIRST_BATTLE;
        hud = bout.Open(new Lineup()).Hud;

        // The hints let presses through to their own controls alone, but the back key still reaches the button.
        game.Back();
        game.Wait(0.4f);
        Assert.False(game.Shows("TXT_STAY"));
        Assert.Equal((Tone.Red, Tone.Blue), (hud.BtnBack.Tone, chatWhileCounting));
    });

    [Fact]
    public void ACardShowsItsSidesRageAndThePlasmaChoiceOnlyFreeCards() => Game.Play(game =>
    {
        BattleGameScript battle = new Bout(game).Open(new Lineup
        {
            Teams = [[25, 3, 7, 9], [3, 11, 12, 25]],
            Tamper = arena =>
            {
                arena.acm[2].crd.lhp = arena.aco[2].crd.lhp = arena.aco[3].crd.lhp = 0;
                (arena.aco[1].crd.dmg, arena.aco[1].crd.lhp) = (40, 37);
                arena.aco[1].crd.cl = 10;
            },
        });
        game.Wait(1);
        game.Look("plasma");
        List<PlasmaCardSelectObject> choices = game.Shown<PlasmaCardSelectObject>();
        // Cards 3 and 9 are alive on the player's side and 25 is the plasma card itself. That
        // leaves 7, which has fallen, and the rival's 11 and 12.
        Assert.Equal([7, 11, 12], choices.Select(choice => choice.cardID));
        game.Press(choices[1]);
        Assert.Equal(1, game.CountSent(COMMAND_SELECT_PLASMA));
        Assert.Equal(11, game.Sent.OfType<SendSelectPlasmaDM>().Single().ci);

        Assert.False(battle.Hud.RivalTiles[1].Node.GetAllBelow<Label>().Single().Block.IsCutShort);
        game.Press(battle.Hud.RivalTiles[1]);
        game.Wait(0.4f);
        game.Look("card-rival");
        var card = game.Find<PopupGameCardInfoObject>();
        // The dmg of 40 is shown as 48, a fifth more, while the remaining 37 hit points are shown
        // as they are.
        Assert.Equal(("48", "37"), (card.Attack.Text, card.Hp.Text));
        game.PressAt(new Vector2(360, 60));
        Assert.False(game.IsShown<PopupGameCardInfo>());

        game.Find<PlasmaCardSelect>().ShowPopup(isAll: true, 25);
        game.Wait(1);
        game.Look("plasma-all");
        choices = game.Shown<PlasmaCardSelectObject>();
        // With isAll the choice is not bound to the two teams: 5, 6 and 13, for example, are in
        // neither. The order shown is left out of the comparison by sorting.
        Assert.Equal([5, 6, 7, 9, 10, 11, 13, 15, 16], choices.Select(choice => choice.cardID).Order());
    });

    [Fact]
    public void TheBossHasNoNameNorTrophiesAndItsCardShowsItsHitPointsAndNoMadeUpValues() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = null!;
        // The boss's arena, 61, has to come last, because the steps after the loop press on the
        // battle that it leaves open.
        foreach (int arena in new[] { 1, 61 })
        {
            battle = bout.Open(new Lineup { Arena = arena, Teams = [[1, 2], arena == 61 ? [] : [5, 6]] });
            bool isBoss = arena == 61;
            game.Look($"rival-plate-{arena}");
            Assert.Equal((!isBoss, !isBoss, false), (game.Shows("Rival"), game.Shows("305"), game.Shows("Boss")));
            Assert.True(battle.Hud.UserRivalInfo.Node.IsActive);
            Assert.Equal(isBoss ? "" : "Rival", battle.Hud.UserRivalInfo.Name.Text);
            Assert.Equal(!isBoss, battle.Hud.UserRivalInfo.Trophies.Node.IsActive);
        }

        game.Press(battle.Hud.rivalBossInfoButtons);
        game.Wait(0.4f);
        game.Look("card-boss");
        var card = game.Find<PopupGameCardInfoObject>();
        Assert.Equal(("?", "300"), (card.Attack.Text, card.Hp.Text));
    });

    [Fact]
    public void ThePlasmaChoiceHasCardsEvenAgainstAnEqualDeckAndStaysOffAReplayedStrike() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // With equal teams, no card of the rival's is new to the player, so the choice has to
        // offer others, such as 7.
        bout.Open(new Lineup { Teams = [[25, 5, 6], [25, 5, 6]] });
        game.Wait(1);
        game.Look("plasma-equal-decks");
        int[] offered = [.. game.Shown<PlasmaCardSelectObject>().Select(choice => choice.cardID)];
        Assert.Contains(7, offered);
        Assert.Empty(offered.Intersect([25, 5, 6]));

        // This arena opens with a strike already under way. The heroes must be moving at once,
        // with no choice laid over them.
        bout.Open(Lineup.For(25) with
        {
            Tamper = arena => (arena.irc, arena.iss, arena.ist, arena.iso) = (true, true, 1, """{"fx":"2","fy":"9"}"""),
        });
        Assert.True(bout.Battle.isMoveableChars);
        Assert.False(game.IsShown<PlasmaCardSelect>());
    });

    [Fact]
    public void TheDebugControlsKillAndFillMana() => Game.Play(game =>
    {
        BattleDebugPanel.IsIncluded = true;
        BattleGameScript battle = new Bout(game).Open(new Lineup());
        game.Press(game.Stage.Scenes.FindNode("Debug")!);
        TextField count = game.Shown<TextField>().Single();
        // Told apart by position: the first is pressed before Kill, which then fells rivals only,
        // and the second turns automatic striking on.
        Toggle[] toggles = [.. game.Shown<Toggle>()];
        game.Type(count, "x");
        game.Press(toggles[0]);
        game.Press("Kill");
        game.Press("Fill mana");
        game.Press(toggles[1]);
        game.Look("debug");

        // The typed "x" is refused, so the field keeps its 3, and that is how many rivals fall.
        Assert.Equal(("3", 3, 0), (count.Text, battle.getCharRivalDeathCount(), battle.getCharMeDeathCount()));
        Assert.Equal(99, CurrentArena.CurrentMana);
        Assert.True(battle.IsAutoStriking);
    });
}
