/*
 * Tests the trial, in which a player tries a hero on a board laid over the home scene, and the
 * tutorial, which uses the same script as a scene of its own. Try opens a trial for a card and
 * TryAs first gives that card another skill; both return once the trial is ready to play. Turn,
 * view and strike card are static state in CurrentArena, and cards live in CurrentUser, so tests
 * set them before opening the trial that should read them. Leaving has to hand control back to the
 * home scene beneath.
 */
using Morvatch.Client.Home;
using Morvatch.Client.Home.Cards;
using Morvatch.Client.Tests.Board;
using Morvatch.Client.Tests.Home;
using Morvatch.Client.Training.Trial;

namespace Morvatch.Client.Tests.Training;

public sealed class TrialTests
{
    /// <summary>
    /// Card ids, as StartTrial takes them.
    /// </summary>
    private const int Puncher = 1, Archer = 2, Ninja = 5, Jumper = 7;
    private const int DiskThrower = 10, HookThrower = 11, Carrier = 16, Bull = 22, Plasma = 25;
    /// <summary>
    /// Skill numbers for a card's st field; TryAs writes them to the Puncher card, so these heroes
    /// need no card of their own.
    /// </summary>
    private const int WallerSkill = 58, DivideSkill = 59, RounderSkill = 67;

    [Fact]
    public void ATurnThatNoHeroOfTheTrialCanTakeLeavesTheWayBack() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        TryCharGameScript trial = Try(game, home, Puncher);

        // As the snapshot of a match does, which may be heard at any moment.
        (CurrentArena.TurnUser, CurrentArena.CurrentStrikeCard) = ("someone else", 99);
        // Card 99 is not on this board. The turn must end up as a log line, not as an exception
        // that blocks the back button.
        trial.refreshTurn();
        Assert.Contains(game.LogLines, line => line.Contains("card 99", StringComparison.Ordinal));

        game.Press(trial.Hud.BtnBack);
        game.Frame();
        Assert.True(game.CanPress(home.BtnPlay));
    });

    [Fact]
    public void TheHomeSceneBeneathKeepsTheMessagesAndTheClockToItself() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        TryCharGameScript trial = Try(game, home, Puncher);
        (int chests, int copies) = (CurrentUser.myChests.Count, CurrentUser.getMyCard(1)!.ca);
        long time = CurrentScene.CurrentTime;

        game.Wait(3);
        // Three seconds are about 3000 milliseconds. If both loaded scenes moved the clock on, it
        // would be about 6000.
        Assert.InRange(CurrentScene.CurrentTime - time, 3000, 4000);
        game.Receive(Globals.COMMAND_REFRESH_CHEST, new ReceiveRefreshChestDM { cst = new ChestDM { cid = 77 } });
        game.Receive(Globals.COMMAND_REFRESH_CARDS, new ReceiveRefreshCardsDM { oc = [new CardAll { ci = 1, ccc = 3 }] });
        // Handled by both scenes, the messages would add two chests and six copies instead of one
        // and three.
        Assert.Equal((chests + 1, copies + 3), (CurrentUser.myChests.Count, CurrentUser.getMyCard(1)!.ca));

        // Leaving in the middle of a strike pays nothing, and home works at once.
        long coins = CurrentUser.Coins;
        game.Press(trial.Hud.btnAction);
        game.Press(trial.Hud.BtnBack);
        game.Frame();
        Assert.True(game.CanPress(home.BtnPlay));
        // Long enough for calls left over from the abandoned strike to come due; none may pay
        // coins or set the arena's state again.
        game.Wait(4);
        Assert.Equal((coins, 0, null), (CurrentUser.Coins, CurrentArena.CurrentStrikeCard, CurrentArena.OtherUser));

        // The back key leaves even the choice of a shape, and goes no further.
        Try(game, home, Plasma);
        game.Back();
        game.Wait(0.3f);
        Assert.True(game.CanPress(home.BtnPlay));

        // No card has this id, so no trial may open and home must stay usable.
        home.StartTrial(cardId: 999);
        game.Wait(0.3f);
        Assert.True(game.CanPress(home.BtnPlay));

        Try(game, home, Puncher);
        // Losing the connection leads through the login to a new home scene, and the trial must
        // not survive that.
        SocketService.Instance.disconnect();
        game.UntilScene(SceneNames.Login);
        game.UntilScene(SceneNames.Home);
        Assert.False(game.IsOnTrial);
    });

    [Fact]
    public void ATrialIsNotOpenedTwiceAndItsLeavingLeavesNoneBehind() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        home.StartTrial(Puncher);
        game.Frame();
        // Asks again one frame later, before the first trial has been waited for.
        home.StartTrial(Puncher);
        game.UntilTrial();
        game.Wait(1);
        // Looks through all loaded scenes, since a second trial hidden beneath the first would not
        // be noticed on the screen.
        Assert.Single(game.Stage.Scenes.All, scene => scene.Name == SceneNames.TryChar);

        game.Back();
        game.Wait(3);
        Assert.DoesNotContain(game.Stage.Scenes.All, scene => scene.Name == SceneNames.TryChar);
        Assert.True(game.CanPress(home.BtnPlay));
    });

    /// <summary>The hint in the corner is there to be read: the board under it and the strike button take every press.</summary>
    [Fact]
    public void TheAimingHintTakesNoPressAndOnePressStrikes() => Game.Play(game =>
    {
        TryCharGameScript trial = Try(game, game.Home(), Puncher);
        BattleAimScript aim = trial.battleAimScript;
        // Found by its text, so the drag starts on the hint itself and shows that the board
        // beneath receives it.
        Vector2 onHint = game.PointOf(game.Shown<Label>().Single(label => label.Text == CLanguage.gLT("TXT_TRIAL_AIM_TURN")));
        float before = aim.cAngle;
        game.Drag(onHint, onHint + new Vector2(0, 200));
        float aimed = aim.cAngle;
        Assert.NotEqual(before, aimed);

        // The pointer travels to the button over several frames. The aim must not follow it, or
        // the strike would go elsewhere than the player aimed.
        game.MoveTo(game.PointOf(trial.Hud.btnAction), frames: 10);
        game.Press(trial.Hud.btnAction);
        Assert.True(trial.IsStrikeUnderWay);
        Assert.Equal(aimed, aim.cAngle);
    });

    [Fact]
    public void TheStrikeButtonLeavesTheDescriptionShown() => Game.Play(game =>
    {
        TryCharGameScript trial = Try(game, game.Home(), Puncher);
        string description = trial.CurrentChar!.cardAll.Description;
        // Searches the shown labels anew each time, so it notices a description that was hidden or
        // replaced during the strike.
        bool Described() => game.Shown<Label>().Any(label => label.Text == description);
        Assert.True(Described());

        game.Strike(trial);

        Assert.True(Described());
        game.Look("trial-struck");
    });

    /// <summary>
    /// Each row gives a card, the skill set on it and the number of projectiles. The preview must
    /// draw as many ways as are thrown, so the Ninja with skill 44 shows two and throws two.
    /// </summary>
    [Fact]
    public void AThrowAndItsPreviewAreTheSameAtEveryLevel() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        (int, int, int)[] throwers = [(Archer, 17, 1), (Ninja, 44, 2), (DiskThrower, 29, 1), (HookThrower, 57, 1)];
        foreach ((int card, int skill, int thrown) in throwers)
        {
            // Set before the trial opens, because its hero is made from this card.
            CurrentUser.getCard(card)!.st = skill;
            TryCharGameScript trial = Try(game, home, card);
            // The disk thrower's preview is not counted here, only its throw.
            if (card != DiskThrower)
                Assert.Equal(thrown, game.Shown<AimWayControl1>().Count);
            Assert.Equal(thrown, game.CountThrown(trial));
            game.Press(trial.Hud.BtnBack);
        }
    });

    [Fact]
    public void AStrikeWaitsForItsTargetWhichTheServerIsToldOf() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        foreach (int card in (int[])[Jumper, Carrier])
        {
            TryCharGameScript trial = Try(game, home, card);
            CharScript hero = trial.CurrentChar!;
            // While the hero waits for a target its mass comes from its weight, divided by 75.
            // After the strike it is back to 1.
            Assert.Equal(hero.cardAll.we / 75f, hero.getCharMassive());
            game.Press(trial.Hud.btnAction);
            // Without a chosen target the button must not start anything.
            Assert.False(trial.IsStrikeUnderWay);

            game.Press(trial.CharRival[2].charJumpButton);
            game.Strike(trial);
            Assert.True(trial.CharRival[2].charEnergyValue <= 70);
            Assert.Equal(1, hero.getCharMassive());
            Assert.DoesNotContain(game.Find<StrikeAnimations>().Node.Children, animation => animation.IsSwitchedOn);
            game.Press(trial.Hud.BtnBack);
        }

        // The third rival has the id 3. Single also proves that each choice was sent once: the
        // jumper's inside a list, the carrier's directly in the message.
        Assert.Equal(3, game.Sent.OfType<SendJumpSelectCharDM>().Single().cd.Single().cid);
        Assert.Equal(3, game.Sent.OfType<SendArnoldSelectCharDM>().Single().cid);
    });

    [Fact]
    public void ABullChargesInThePoseThatItHadWhileAiming() => Game.Play(game =>
    {
        TryCharGameScript trial = Try(game, game.Home(), Bull);
        Animator figure = trial.CurrentChar!.charSpriteAnim;
        // Remembered before the press, to be compared while the strike is under way.
        string aiming = figure.State;

        game.Press(trial.Hud.btnAction);

        Assert.True(trial.IsStrikeUnderWay);
        Assert.Equal(aiming, figure.State);
    });

    [Fact]
    public void TheTutorialSceneHasAHeroAndAWayHome() => Game.Play(game =>
    {
        game.Home().pressTutorialInvoke();
        TryCharGameScript lesson = game.UntilTrial();
        game.Look("tutorial-scene");
        Assert.Equal((SceneNames.Tutorial, Puncher), (game.SceneName, lesson.CurrentChar!.CharID));
        CharScript[] heroes = [.. lesson.CharMe[..2], .. lesson.CharRival];
        // The hero and its partner come first with 100 and 50 hit points, then the four rivals.
        Assert.Equal([100, 50, 100, 50, 100, 100], heroes.Select(hero => hero.charEnergyValue));

        // Alone on the stage, it has the common messages.
        game.Receive(Globals.COMMAND_REFRESH_COINS, new ReceiveRefreshCoinsDM { coi = 7 });
        // Strikes until the reward appears. The limit keeps a lesson that cannot be won from
        // running forever; the coin check then fails.
        for (int strike = 0; strike < 60 && !game.IsShown<RewardTile>(); strike++)
        {
            game.AimAtARival(lesson);
            game.Strike(lesson);
        }

        // The message set the balance to 7 and the win adds 100.
        Assert.Equal(107, CurrentUser.Coins);
        game.UntilScene(SceneNames.Home, seconds: 1.1f);

        // The tutorial takes its hero from this field. With the card's own skill the Ninja shows
        // and throws three, where skill 44 gives two.
        CurrentArena.CurrentStrikeCard = Ninja;
        game.Find<HomeSceneScript>().pressTutorialInvoke();
        lesson = game.UntilTrial();
        Assert.Equal((3, 3), (game.Shown<AimWayControl1>().Count, game.CountThrown(lesson)));
        game.Press(lesson.Hud.BtnBack);
        game.UntilScene(SceneNames.Home);
    });

    [Fact]
    public void ARounderWithNoTicksToRunLeavesAtOnceFromWhereItStands() => Game.Play(game =>
    {
        TryCharGameScript trial = TryAs(game, RounderSkill);
        CharScript hero = trial.CurrentChar!;
        Vector2 start = hero.Node.Position;

        // With no ticks to run, the point given as a force must not pull the hero there: it gets
        // the velocity from the two texts at once, three to the right and none upwards.
        trial.startAttackRounder([Forces.Of(start + new Vector2(1, 1))], totaltick: 0, isSendData: false, "3.000", "0.000");
        Assert.Equal(new Vector2(3, 0), hero.charRigbody.Velocity);
        Assert.True(trial.isMoveableChars);

        game.Wait(0.1f);
        Assert.InRange(hero.Node.Position.Y - start.Y, -0.05f, 0.05f);
        // At a speed of 3 a tenth of a second covers about 0.3, so the range allows for slowing
        // down and for a frame more.
        Assert.InRange(hero.Node.Position.X - start.X, 0.05f, 0.5f);
    });

    [Fact]
    public void ClonesAreDrawnTogetherAsSoonAsTheHeroesStandStill() => Game.Play(game =>
    {
        TryCharGameScript trial = TryAs(game, DivideSkill);
        CharScript hero = trial.CurrentChar!;
        Clones.FlyApartAndJoinAgain(game, trial, hero, rise: 0.5f);
    });

    /// <summary>Out of the opposite fence a waller meets the rival that it passed through once more.</summary>
    [Fact]
    public void AWallerThatComesRoundThroughTheFenceHurtsTheSameRivalAgainOnlyInAMatch() => Game.Play(game =>
    {
        TryCharGameScript trial = TryAs(game, WallerSkill);
        // In a trial the second meeting with the same rival does no damage; on the match board
        // opened below it counts as another blow.
        Assert.Equal(1, BlowsComingRound(game, trial, trial.CurrentChar!, trial.CharRival[0]));

        Pitch pitch = Pitch.Open(game);
        CharScript waller = pitch.Own(Pitch.Waller, 0, -1), rival = pitch.Rival(Pitch.Efe, 0, 1);
        pitch.TakeTurn(waller);
        Assert.Equal(2, BlowsComingRound(game, pitch, waller, rival));
    });

    /// <summary>Every effect stands upright in the seat that sees the board turned, but a cut keeps the line of its blow.</summary>
    [Fact]
    public void ACutLiesAcrossTheBlowInEitherSeat() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        foreach (int view in (int[])[0, 1])
        {
            // Set before the trial opens, so the board is built for this seat.
            CurrentArena.ArenaView = view;
            TryCharGameScript trial = Try(game, home, Puncher);
            trial.startEffect_Hit_Char(Vector2.Zero, angle: 0, scale: 1, isNotChar: false);
            trial.startEffect_Hit_Wall(Vector2.Zero, isArrow: false);

            float cut = trial.Node.GetAllBelow<CutEffect>().Single().Node.WorldRotation;
            float wallHit = trial.Node.GetAllBelow<EffectHitWall>().Single().Node.WorldRotation;
            // The cut stays at 270 degrees in both seats, while the wall effect turns with the
            // view, from 0 to 180.
            Assert.Equal((270f, 180f * view), (Degrees(cut), Degrees(wallHit)));
            game.Press(trial.Hud.BtnBack);
            game.Wait(0.3f);
        }

        // Brings a rotation into the range from 0 up to 360, so that -90 and 270 compare as equal.
        static float Degrees(float rotation) => ((rotation % 360) + 360) % 360;
    });

    [Fact]
    public void LeavingInTheFrameInWhichATurnEndsLogsNoError() => Game.Play(game =>
    {
        TryCharGameScript trial = Try(game, game.Home(), Puncher);
        game.Press(trial.Hud.btnAction);
        // Waits until the end of the turn is scheduled, then goes on to just before it is due.
        game.Until(() => trial.IsCallPending("EndTurn"));
        game.Wait(1.4f);

        // Reports the key without playing a frame, so that the one long frame after it handles
        // both the leaving and the end of the turn.
        game.Stage.Keyboard.ReportBack();
        game.Skip(Clock.LongestFrame);
        Assert.False(game.IsOnTrial);
    });

    /// <summary>
    /// Sends a waller up through a rival and on through the fence, far enough to reach the rival again from below, and
    /// counts the blows that the rival takes.
    /// </summary>
    private static int BlowsComingRound(Game game, BoardGameScript board, CharScript waller, CharScript rival)
    {
        (waller.Node.Position, rival.Node.Position) = (new Vector2(0, -1), new Vector2(0, 1));
        // Read after the heroes are placed and before the strike, so the difference is this
        // strike's damage alone.
        float hitPoints = rival.charEnergyValueTmp;
        board.startAttackWaller("0.000", "14.000", isSendData: false);
        game.Until(() => !board.isMoveableChars, seconds: 10, "the waller stops");
        // A loss of twice the waller's damage gives 2. Rounding removes the small errors of float
        // arithmetic.
        return (int)MathF.Round((hitPoints - rival.charEnergyValueTmp) / waller.getCharDamage());
    }

    /// <summary>
    /// The hero panel shows the values of the player's own card, not the trial's; a hero that the player does not own
    /// leaves them as they stood.
    /// </summary>
    [Fact]
    public void AnUnownedHeroLeavesThePanelValuesAsTheyStood() => Game.Play(game =>
    {
        HomeSceneScript home = game.Home();
        // The player's own card, which is not the same as the one from getCard that the last part
        // of this test changes.
        CardAll own = CurrentUser.getMyCard(Puncher)!;
        (own.we, own.sp) = (4321, 987);
        TryCharGameScript trial = Try(game, home, Puncher);
        Assert.True(game.Shows("4321") && game.Shows("987"));
        game.Press(trial.Hud.BtnBack);
        game.Wait(0.3f);

        CardAll card = CurrentUser.getCard(Puncher)!;
        (card.we, card.sp) = (4321, 987);
        // Only the card from getCard carries the marked values now, so a panel that fell back on
        // it would show them and fail the test.
        CurrentUser.mycards.RemoveAll(owned => owned.ci == Puncher);
        Try(game, home, Puncher);
        Assert.False(game.Shows("4321") || game.Shows("987"));
        game.Look("trial-unowned-hero");
    });

    /// <summary>
    /// The frame at the start lets a trial that was just left finish closing, as some tests open
    /// the next one directly after pressing back.
    /// </summary>
    private static TryCharGameScript Try(Game game, HomeSceneScript home, int card)
    {
        game.Frame();
        home.StartTrial(card);
        return game.UntilTrial();
    }

    /// <summary>Tries the first card as the hero of another skill.</summary>
    private static TryCharGameScript TryAs(Game game, int skill)
    {
        HomeSceneScript home = game.Home();
        // Has to come before Try, which builds the hero from the card as it is then.
        CurrentUser.getCard(Puncher)!.st = skill;
        return Try(game, home, Puncher);
    }
}
