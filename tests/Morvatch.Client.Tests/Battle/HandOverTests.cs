namespace Morvatch.Client.Tests.Battle;

public sealed class HandOverTests
{
    private const string Strike = "TXT_BATTLE_STRIKE";

    [Fact]
    public void TheAnswerIsTheTruthWhateverTheBoardWasDoing() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int card in new[] { 1, 2, 5, 9, 11, 13, 14, 16, 22, 24 })
        {
            foreach (float overtakenAfter in new[] { 0.05f, 0.45f })
            {
                BattleGameScript battle = bout.Open(Lineup.For(card, seat: 1, onTurn: 1));
                if (card == 16)
                    game.Press(bout.Hero(0, 5).charJumpButton);
                bout.Echo(bout.Press(Strike));
                game.Wait(overtakenAfter);

                SendStrikeEndDM truth = bout.Untouched();
                truth.scm0[1].lhp = 77;
                bout.Answer(truth, seat: 0, striker: 6);
                game.Wait(1.5f);
                Assert.False(battle.isMoveableChars);
                Assert.Same(bout.Hero(0, 6), battle.CurrentChar);
                Assert.False(game.Shows(Strike));
                Assert.Single(game.Sent.OfType<SendPowerUpPassiveDM>());

                // A strike that moves nothing shows up whatever the last one left behind.
                SendStrikeEndDM report = bout.Perform(new SendStrikeWallerDM { c = Globals.COMMAND_STRIKE_WALLER });
                Assert.Equal(Bout.Heroes(truth), Bout.Heroes(report));
                Assert.Equal(1, battle.StrikeTicks);
            }
        }
    });

    [Fact]
    public void WhatIsSentButNeverEchoedLeavesNoTrace() => Game.Play(game =>
    {
        var bout = new Bout(game);
        Action[] attempts =
        [
            () => bout.Battle.startAttackPowerUpMeteor("0.300", "1.100", true, 3, 50, 1),
            () => bout.Battle.startAttackPowerUpHpChar(10, true, 3, 1),
            () => bout.Battle.startAttackTwin([], [], 5, 5, true, "1", "1", "1", "1", "1"),
            () =>
            {
                game.Press(bout.Hero(1, 5).charJumpButton);
                game.Press(Strike);
            },
        ];
        foreach (Action attempt in attempts)
        {
            bout.Open(Lineup.For(7));
            attempt();
            bout.Answer(bout.Untouched(), seat: 1, striker: 5);

            SendStrikeEndDM report = bout.Perform(new SendStrikeWallerDM { c = Globals.COMMAND_STRIKE_WALLER });
            Assert.Equal((Globals.COMMAND_STRIKE_END, 1), (report.c, bout.Battle.StrikeTicks));
            Assert.Equal(Bout.Heroes(bout.Untouched()), Bout.Heroes(report));
            Assert.True(bout.Hero(0, 7).charRigbody.Enabled);
        }

        bout.Open(new Lineup());
        bout.Echo(new SendStrikePowerUpWindDM { c = Globals.COMMAND_POWER_UP_STRIKE_WIND, fx = "6", fy = "0" });
        game.Wait(0.5f);
        Assert.True(game.Stage.Physics.Gravity.X > 0);
        bout.Open(new Lineup());
        Assert.Equal(Vector2.Zero, game.Stage.Physics.Gravity);
    });

    /// <summary>Only the trial's bull charges as it stands.</summary>
    [Fact]
    public void AnEchoedBullChargesInItsHitPose() => Game.Play(game =>
    {
        const int Bull = 22;
        var bout = new Bout(game);
        bout.Open(Lineup.For(Bull));
        bout.Echo(new SendStrikeBullDM { c = Globals.COMMAND_STRIKE_BULL, px = "1.000", py = "0.000" });
        Assert.Equal("Hit", bout.Hero(0, Bull).charSpriteAnim.State);
    });

    [Fact]
    public void TheStartNeitherReopensARunningStrikeNorWipesTheHint() => Game.Play(game =>
    {
        var bout = new Bout(game, gamesPlayed: 0);
        void Start() => game.Receive(Globals.COMMAND_START_ARENA,
            new ReceiveStartGameDM { tu = bout.UserIn(0), tc = 8, csc = 1, cstc = 5, ti = Bout.Hazards });

        TutorialBase.TutorialProgress = TutorialBase.FIRST_BATTLE;
        BattleGameScript battle = bout.Open(new Lineup { Turn = 8 });
        game.Look("first-turn");
        Assert.True(game.Shows("TXT_BATTLE_FIRST_TURN_OWN"));
        Start();
        game.Wait(3.5f);
        Assert.True(game.Shows("TXT_BATTLE_HINT_AIM"));
        game.Look("hint-aim");
        battle.pressBack();
        Assert.False(game.IsShown<PopupLeave>());

        battle.battleAimScript.setAutoAimOrLocation(bout.Hero(0, 2).Node.Position);
        game.Wait(2);
        Assert.Equal(bout.Hero(0, 2), battle.battleAimScript.lastAimCharPunch);
        Assert.True(game.Shows("TXT_BATTLE_HINT_AIM"));

        battle.battleAimScript.setAutoAimOrLocation(bout.Hero(1, 5).Node.Position);
        game.Until(() => game.Shows("TXT_BATTLE_HINT_STRIKE"), 2);
        Assert.False(battle.CanBeAimControl);
        game.Look("hint-strike");

        Start();
        game.Wait(1.5f);
        bout.Echo(bout.Press(Strike));
        game.Wait(0.7f);
        Assert.True(battle.isMoveableChars);
        Assert.False(game.Shows(Strike));
        bout.Answer(bout.UntilReport(), seat: 0, striker: 2);
        game.Wait(2);
        Assert.DoesNotContain(game.Texts, text => text == CLanguage.gLT("TXT_BATTLE_HINT_AIM"));

        TutorialBase.TutorialProgress = TutorialBase.SECOND_BATTLE;
        CurrentUser.totalGameCount = 1;
        bout.Open(new Lineup { Tamper = arena => arena.mn = 0 });
        game.Wait(1.2f);
        Assert.True(game.Shows("TXT_TUTORIAL_RAGE"));
        Assert.Equal(CurrentUser.getCard(17)!.mn, CurrentArena.CurrentMana);
    });

    [Fact]
    public void AStolenHeroServesTheThiefForOneStrike() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int seat in new[] { 0, 1 })
        {
            bout.Open(new Lineup { Seat = seat });
            CharScript thief = bout.Hero(0, 1), stolen = bout.Hero(1, 5);
            bout.Answer(bout.Perform(new SendStrikePowerUpStealDM { c = Globals.COMMAND_POWER_UP_STRIKE_STEAL, sc = 5 }), 0, 1);
            Assert.Equal(thief.CharType, stolen.CharType);

            SendStrikeEndDM report = bout.Perform(
                new SendStrikePunchDM { c = Globals.COMMAND_STRIKE_PUNCH, fx = "2.1", fy = "5", cid = 5, rid = Side.Local });
            Assert.NotEqual("1.100", report.scm1[0].py);
            Assert.Equal(Lineup.HitPoints, report.scm1[0].lhp);
            bout.Answer(report, 1, 5);
            Assert.NotEqual(thief.CharType, stolen.CharType);
        }
    });

    [Fact]
    public void APlasmaHeroIsNotMistakenForTheFallenHeroWhoseCardItBorrows() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int seat in new[] { 0, 1 })
        {
            BattleGameScript battle = bout.Open(new Lineup
            {
                Seat = seat,
                Teams = [[7, 25], [5, 6, 8]],
                Tamper = arena => (arena.csc, (seat == 0 ? arena.acm : arena.aco)[0].crd.lhp) = (25, 0),
            });
            Assert.Equal(seat == 0, game.IsShown<PlasmaCardSelect>());
            Assert.Equal(seat == 0 ? 3 : 2, battle.Hud.RivalTiles.Count(tile => tile.Node.IsActive));
            game.Receive(Globals.COMMAND_SELECT_PLASMA, new ReceiveSelectPlasmaDM { crd = Lineup.Card(7) });
            game.Wait(0.6f);
            Assert.Same(bout.Hero(0, 25), battle.CurrentChar);
            Assert.Equal([false, seat == 1], battle.Hud.RivalTiles.Take(2).Select(tile => tile.Node.Y < 0));

            SendStrikeEndDM report = bout.Perform(new SendStrikeJumpDM
            {
                c = Globals.COMMAND_STRIKE_JUMP,
                lcid = 7,
                lcc = 20,
                px = "0.300",
                py = "1.100",
                sd = [new() { cid = 5, fx = "0", fy = "3" }],
            });
            Assert.StartsWith("7:0@-0.750,-1.400 25:200@0.300,1.100 5:167@", Bout.Heroes(report));
        }
    });

    [Fact]
    public void AReconnectReplaysTheStrikeAndRestoresTheChoices() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach ((int card, int kind) in new[] { (1, 1), (2, 2), (4, 3), (11, 11), (14, 14), (22, 21), (24, 23) })
        {
            bout.Open(Lineup.For(card));
            SendBaseDM strike = bout.Press(Strike);
            string live = Bout.Board(bout.Perform(strike));

            bout.Open(Lineup.For(card, seat: 1) with
            {
                Tamper = arena => (arena.irc, arena.iss, arena.ist, arena.iso) = (true, true, kind, WireJson.Write(strike)),
            });
            Assert.Equal(live, Bout.Board(bout.UntilReport()));
        }

        BattleGameScript battle = bout.Open(new Lineup
        {
            Tamper = arena => (arena.irc, arena.p1u, arena.pso) = (true, true, """{"ap":2}"""),
        });
        Assert.True(game.Shows("Wind"));
        Assert.Equal([true, false], battle.battleActionScript.powerUpUse);

        battle = bout.Open(Lineup.For(7, seat: 1) with
        {
            Tamper = arena =>
                (arena.irc, arena.jso, arena.lac) = (true, """{"cd":[{"cid":6,"a":"10"},{"cid":5,"a":"75"}]}""", "{"),
        });
        Assert.Equal([6, 5], battle.battleAimScript.lastJumpCharID);
        Assert.Equal(75, battle.battleAimScript.cAngle);
    });

    [Fact]
    public void AReconnectMarksTheStoredTargetsWhateverTheirErr() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(Lineup.For(7, seat: 1) with
        {
            Tamper = arena => (arena.irc, arena.jso) = (true, """{"err":4,"cd":[{"cid":6,"a":"10"},{"cid":5,"a":"75"}]}"""),
        });
        Assert.Equal([6, 5], battle.battleAimScript.lastJumpCharID);

        battle = bout.Open(Lineup.For(16, seat: 1) with
        {
            Tamper = arena => (arena.irc, arena.lac) = (true, """{"err":4,"cid":6}"""),
        });
        Assert.Same(bout.Hero(1, 6), battle.battleAimScript.CurrentArnoldAimChar);
    });

    [Fact]
    public void TheRivalsJumpChoiceIsMarkedAfreshOnTheWatchersBoard() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int seat in new[] { 0, 1 })
        {
            int[][] teams = [[1, 2, 3, 4], [7, 5, 6, 8]];
            var lineup = new Lineup { Seat = seat, OnTurn = 1 - seat, Teams = seat == 0 ? teams : [teams[1], teams[0]] };
            BattleGameScript battle = bout.Open(lineup);
            CharScript jumper = bout.Hero(1 - seat, 7);
            Assert.True(jumper.CharCircle.Node.IsActive);

            var choice = new ReceiveJumpSelectCharDM { cd = [new() { cid = 3, a = "10.000" }, new() { cid = 1, a = "75.000" }] };
            game.Receive(Globals.COMMAND_JUMP_SELECT_CHAR, choice);
            game.Wait(1);
            game.Look($"jump-choice-watched-seat{seat}");
            bool isRingLit = battle.CharMe.Concat(battle.CharRival).Any(hero => hero.CharCircle.Node.IsActive);
            Assert.False(isRingLit, "A hero keeps its ring.");
            Assert.Equal([3, 1], battle.battleAimScript.lastJumpCharID);
            Assert.Same(bout.Hero(seat, 1), battle.battleAimScript.CurrentJumpAimChar);
            Assert.True(bout.Hero(seat, 1).isSelectCircle);
            Assert.Equal(75, battle.battleAimScript.cAngle);
        }
    });

    [Fact]
    public void QuittingTheGameGivesTheMatchUp() => Game.Play(game =>
    {
        new Bout(game).Open(new Lineup());
        string player = game.PlayerId;
        game.Dispose();
        Assert.True(SpinWait.SpinUntil(() => game.Table.HeardFrom(player).OfType<SendExitDM>().Any(), TimeSpan.FromSeconds(20)));
    });

    [Fact]
    public void AMissingAnswerIsClaimedButNothingIsAfterTheEnd() => Game.Play(game =>
    {
        var bout = new Bout(game);
        bout.Open(new Lineup());
        bout.Perform(bout.Press(Strike));
        game.Skip(16);
        Assert.Single(game.Sent.OfType<SendGameTurnTimeOutDM>());

        foreach (bool isInFlight in new[] { false, true })
        {
            bout.Open(new Lineup());
            if (isInFlight)
                bout.Echo(bout.Press(Strike));
            game.Receive(Globals.COMMAND_END_GAME, new ReceiveEndGameDM { wu = bout.UserIn(0), l = 1, led = 10 });
            game.Skip(40);
            Assert.True(game.IsShown<PopupBattleEnd>());
            Assert.DoesNotContain(game.Sent, sent => sent is SendGameTurnTimeOutDM or SendTimeWinDM or SendStrikeEndDM);
        }
    });

    [Fact]
    public void TheAutomaticStrikerTakesEachOwnTurnUntilASideHasLostThree() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup { OnTurn = 1 });
        battle.IsAutoStriking = true;
        bout.Answer(bout.Untouched(), seat: 0, striker: 1);
        game.Wait(1.8f);
        Assert.DoesNotContain(game.Sent, sent => sent.c == Globals.COMMAND_STRIKE_PUNCH);
        game.Wait(0.4f);
        Assert.Single(game.Sent, sent => sent.c == Globals.COMMAND_STRIKE_PUNCH);

        SendStrikeEndDM beaten = bout.Untouched();
        foreach (CardModel hero in beaten.scm1.Skip(1))
            hero.lhp = 0;
        game.Table.ForgetHeard();
        bout.Answer(beaten, seat: 0, striker: 1);
        game.Wait(3);
        Assert.DoesNotContain(game.Sent, sent => sent.c == Globals.COMMAND_STRIKE_PUNCH);
    });

    [Fact]
    public void TheStartPutsTheHeroesExactlyWhereItSaysAndSpawnsNothingOverThem() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup { Turn = 8 });
        ReceiveStartGameDM start = new() { tu = bout.UserIn(0), tc = 8, csc = 1, cstc = 5, ti = Bout.Hazards };
        start.scm0 = [new CardModel { cid = 2, px = "0.12345", py = "-1.80004", lhp = Lineup.HitPoints, ia = true }];
        game.Receive(Globals.COMMAND_START_ARENA, start);
        game.Wait(0.2f);
        Assert.Equal(new Vector2(0.12345f, -1.80004f), bout.Hero(0, 2).Node.Position);

        // The start animation plays a second after the start.
        game.Wait(0.9f);
        Assert.DoesNotContain(battle.Node.GetAllBelow<ParticleEmitter>(), effect => effect.Node.Name == "Effect_Spawn");
    });

    [Fact]
    public void TheAimingHintStaysAwayOnceADragHasHiddenIt() => Game.Play(game =>
    {
        var bout = new Bout(game, gamesPlayed: 0);
        TutorialBase.TutorialProgress = TutorialBase.FIRST_BATTLE;
        BattleGameScript battle = bout.Open(new Lineup { Turn = 8 });
        game.Wait(0.3f);
        Assert.True(battle.Tutorial1!.IsSwitchedOn);

        // What the aim does as a drag begins. The aim still finds no rival, so the hint check keeps polling.
        battle.OnBeginDrag();
        game.Wait(2.5f);
        Assert.NotEqual(Side.Rival, battle.battleAimScript.lastAimCharPunch?.CharType);
        Assert.False(battle.Tutorial1.IsSwitchedOn);
    });

    [Fact]
    public void ThePowerUpLessonOpensOnTheFirstOwnTurnAloneWhateverTheRivalPlayed() => Game.Play(game =>
    {
        var bout = new Bout(game, gamesPlayed: 0);
        TutorialBase.TutorialProgress = TutorialBase.SECOND_BATTLE;
        BattleGameScript battle = bout.Open(new Lineup { OnTurn = 1 });
        game.Wait(0.3f);
        SendStrikeEndDM report = bout.Perform(new SendStrikePowerUpHpCharDM { c = Globals.COMMAND_POWER_UP_STRIKE_HP, hp = 10 });
        bout.Answer(report, seat: 0, striker: 1);
        game.Wait(0.5f);
        Assert.Same(bout.Hero(0, 1), battle.CurrentChar);
        Assert.True(battle.Tutorial3!.IsSwitchedOn);

        bout.Answer(bout.Untouched(), seat: 1, striker: 5);
        bout.Answer(bout.Untouched(), seat: 0, striker: 1);
        game.Wait(0.5f);
        Assert.Same(bout.Hero(0, 1), battle.CurrentChar);
        Assert.False(battle.Tutorial3.IsSwitchedOn);
    });

    [Fact]
    public void TheFirstTurnBannerComesWithEachShowingOfTheFirstTurn() => Game.Play(game =>
    {
        var bout = new Bout(game);
        void Start(int seat, int striker, int target) => game.Receive(Globals.COMMAND_START_ARENA,
            new ReceiveStartGameDM { tu = bout.UserIn(seat), tc = 8, csc = striker, cstc = target, ti = Bout.Hazards });
        void Swap() => game.Receive(Globals.COMMAND_SELECT_PLASMA, new ReceiveSelectPlasmaDM { crd = Lineup.Card(1) });

        const int Plasma = 25;
        (Lineup Match, Action ShowAgain, float Delay, string Text)[] cases =
        [
            (new Lineup { Turn = 8 }, () => Start(0, 1, 5), 2.3f, "TXT_BATTLE_FIRST_TURN_OWN"),
            (new Lineup { Turn = 8, OnTurn = 1 }, () => Start(1, 5, 1), 2.3f, "TXT_BATTLE_FIRST_TURN_RIVAL"),
            (Lineup.For(Plasma) with { Turn = 8 }, Swap, 0.2f, "TXT_BATTLE_FIRST_TURN_OWN"),
        ];
        foreach ((Lineup match, Action showAgain, float delay, string text) in cases)
        {
            bout.Open(match);
            Assert.True(game.Shows(text));
            game.Wait(BattleHud.FirstTurnNoticeTime + 0.5f);
            Assert.False(game.Shows(text));

            showAgain();
            game.Wait(delay);
            Assert.True(game.Shows(text), text);
        }
    });

    [Fact]
    public void TheRivalsPhraseStillComesAfterTheEnd() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(new Lineup());
        game.Receive(Globals.COMMAND_END_GAME, new ReceiveEndGameDM { wu = bout.UserIn(0), l = 1, led = 10 });
        game.Until(() => game.Shows("TXT_CONTINUE"), 40, "the result's buttons are shown");
        game.Receive(Globals.COMMAND_GAME_MESSAGE, new ReceiveGameMessageDM { mi = 1 });
        game.Wait(0.5f);
        Assert.True(battle.Hud.GameMessageRival.isShowMessage);
        game.Look("phrase-after-result");
        game.Press("TXT_CONTINUE");
    });
}
