/*
 * Plays battles in the client to check when the action panel lets a strike or power-up through,
 * what it sends, and what the battle shows meanwhile. Each test runs inside Game.Play, wraps the
 * game in a Bout and opens a Lineup, whose Tamper adjusts the arena's numbers. Presses made
 * through the game or the bout leave messages in game.Sent, and Perform, Answer and Echo carry a
 * strike or turn onward. Card costs and damage live in the static CurrentUser, so the tests write
 * them before opening the bout. ForgetHeard comes before a step whose own messages are to be
 * counted.
 */
using Morvatch.Client.Tests.Battle;

namespace Morvatch.Client.Tests.Aim;

public sealed class ActionPanelTests
{
    private const int Meteor = 17, Wind = 18, Steal = 20;

    [Fact]
    public void ASlotNeedsItsManaAndWorksOnce() => Game.Play(game =>
    {
        var bout = new Bout(game);
        (CurrentUser.getCard(Meteor)!.mn, CurrentUser.getCard(Steal)!.mn, CurrentUser.getCard(Meteor)!.dmg) = (3, 5, 30);
        // Four mana lies between the two costs, so the Meteor at 3 can be paid for and the Steal
        // at 5 cannot. The two heroes at zero hit points supply the rage that strengthens a strike
        // by a fifth.
        bout.Open(new Lineup
        {
            PowerUps = [Meteor, Steal],
            Tamper = arena => (arena.mn, arena.acm[1].crd.lhp, arena.acm[2].crd.lhp) = (4, 0, 0),
        });
        game.Wait(1);
        game.Look("panel");
        // The texts need only include these three, so other labels may change freely. "4/5" is the
        // mana held against the cost of the Steal, the slot that is out of reach.
        Assert.Superset(new HashSet<string> { "Matmus", "+ %20", "4/5" }, game.Texts.ToHashSet());

        game.ChoosePowerUp(1);
        Assert.Empty(game.Sent);
        game.ChoosePowerUp(0);
        var meteor = (SendStrikePowerUpMeteorDM)bout.Press("Meteor");
        // The card's 30 is raised by the fifth that the panel announced: 30 × 1.2 = 36. The
        // message carries the raised damage, not the card's own.
        Assert.Equal(36, meteor.dmg);
        bout.Answer(bout.Perform(meteor), seat: 0, striker: 1);
        game.Wait(0.5f);
        game.Look("panel-used");

        // The Meteor's own message has to go from the record first, or the check after the second
        // choice would find it and fail.
        game.Table.ForgetHeard();
        game.ChoosePowerUp(0);
        Assert.Empty(game.Sent);

        // A steal without a choice is a cancel.
        game.ChoosePowerUp(1);
        Assert.IsType<SendPowerUpPassiveDM>(bout.Press("Steal"));
        game.Wait(0.3f);
        // Calling off the Steal must not use up the turn: the ordinary strike button still sends a
        // punch.
        Assert.IsType<SendStrikePunchDM>(bout.Press(Hand.StrikeButton));

        // The zero stands for a slot without a card, so the panel is drawn here with the Wind
        // alone.
        bout.Open(new Lineup { PowerUps = [0, Wind] });
        game.Look("panel-one-card");
        bout.Open(new Lineup { Arena = 71, Teams = [[1, 2, 3], [5, 6, 7]] });
        game.Look("panel-football");
        // Asking for shown slots, not for their texts, also catches a slot that is drawn empty.
        Assert.Empty(game.Shown<PowerUpSlot>());
    });

    /// <summary>The rage and mana gains stay beside their bars until the next turn's refresh.</summary>
    [Fact]
    public void TheGainsStayShownUntilTheNextRefresh() => Game.Play(game =>
    {
        var bout = new Bout(game);
        (CurrentUser.getCard(Meteor)!.mn, CurrentUser.getCard(Steal)!.mn) = (3, 5);
        bout.Open(new Lineup
        {
            PowerUps = [Meteor, Steal],
            Tamper = arena => (arena.mn, arena.acm[1].crd.lhp, arena.acm[2].crd.lhp) = (4, 0, 0),
        });
        // The waits add up, so the gains are checked after one second and again after six. A gain
        // that faded by itself would pass the first check and fail the second.
        foreach (float seconds in (float[])[1, 5])
        {
            game.Wait(seconds);

            // The bar's own label and the gain beside it both read "+ %20".
            Assert.Equal((seconds, 2, true), (seconds, game.Texts.Count(text => text == "+ %20"), game.Texts.Contains("+4")));
        }

        game.Look("panel-gains");

        // The next turn of ours has gained nothing, and shows no gain.
        bout.Answer(bout.Untouched(), seat: 0, striker: 1, answer =>
        {
            // The bout opened with 4 mana, which showed as "+4". Leaving it at 4 makes the
            // difference nothing, so no new gain is due.
            answer.mn = 4;
            // The same two heroes as at the opening stay fallen, at indexes 1 and 2. The rage
            // therefore stays at a fifth without rising, and its gain must go while the bar's
            // label remains.
            foreach (CardModel hero in answer.scm0.Skip(1).Take(2))
                (hero.lhp, hero.ia) = (0, false);
        });
        game.Wait(1);
        // One "+ %20" is left of the two: the bar's own label.
        Assert.Equal((1, false), (game.Texts.Count(text => text == "+ %20"), game.Texts.Contains("+4")));
    });

    [Fact]
    public void TheMeteorAndTheGlassAreHeardAsTheyAreFired() => Game.Play(game =>
    {
        var bout = new Bout(game);
        var ear = new Ear();
        // Sounds now go to the ear, which lists their names in Heard for the checks below.
        game.Stage.Platform.Audio = ear;
        Action<BattleGameScript>[] firings =
        [
            battle => battle.startAttackPowerUpMeteor("0.000", "1.000", true, 3, 20, 1),
            battle => battle.startAttackPowerUpGlass("0.000", "1.000", true, 3, 1),
        ];
        foreach (Action<BattleGameScript> fire in firings)
        {
            BattleGameScript battle = bout.Open(new Lineup());
            // Opening a bout may make sounds too, and the ear is shared by both firings. Emptied
            // here, it can hold the expected sound only if this firing made it.
            ear.Heard.Clear();
            fire(battle);
            // No frame runs between the firing and this check, so the sound has to start within
            // the call itself. Both power-ups are expected to use the same one.
            Assert.Contains("SkillsMeteor", ear.Heard);
            Assert.False(battle.isMoveableChars);
        }
    });

    [Fact]
    public void ATeleportAndAStealShowOnTheirHeroAsTheyAreFired() => Game.Play(game =>
    {
        var bout = new Bout(game);
        (string Animation, Action<BattleGameScript, CharScript> Fire)[] firings =
        [
            ("MoveAnimation", (battle, hero) =>
                battle.startAttackPowerUpMoveChar(hero.CharID, hero.CharType, hero, "0.000", "0.000", true, 3, 1)),
            ("StealAnimation", (battle, hero) => battle.startAttackPowerUpSteal(true, true, hero, 3, 1)),
        ];
        foreach ((string animation, Action<BattleGameScript, CharScript> fire) in firings)
        {
            BattleGameScript battle = bout.Open(new Lineup());
            CharScript hero = battle.CharRival[1];
            // The place is noted before firing, because it serves twice: the effect must appear
            // there, and the hero must still be standing there.
            Vector2 place = hero.Node.Position;
            fire(battle, hero);

            // Single also fails if the effect was started twice, or if another emitter below the
            // battle bears the same name.
            Node shown = battle.Node.GetAllBelow<ParticleEmitter>().Single(effect => effect.Node.Name == animation).Node;
            Assert.True(shown.IsActive, animation);
            Assert.Equal((place, place), (shown.Position, hero.Node.Position));
            // Firing a steal only shows it: the hero still counts as the rival's at this point.
            Assert.Equal(Side.Rival, hero.CharType);
            game.Wait(0.2f);
            game.Look($"fired-{animation}");
        }
    });

    [Fact]
    public void AMagicStrikeFlashesOnTheStrikerAsItIsSent() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(Lineup.For(4));
        battle.startAttackMagic([], "0.000", "1.000", true);
        ParticleEmitter flash = battle.Node.GetAllBelow<ParticleEmitter>().Single(effect => effect.Node.Name == "Tinito_First_Down");
        // The flash and the lock on the heroes are checked before any frame has passed. The
        // message is given time, and is awaited last.
        Assert.Equal(battle.CurrentChar!.Node.Position, flash.Node.Position);
        Assert.False(battle.isMoveableChars);
        game.Until(() => game.Sent.OfType<SendStrikeMagicDM>().Any());
    });

    [Fact]
    public void ABullStrikeBracesTheStrikerAsItIsSent() => Game.Play(game =>
    {
        var bout = new Bout(game);
        BattleGameScript battle = bout.Open(Lineup.For(22));
        CharScript bull = battle.CurrentChar!;
        Vector2 place = bull.Node.Position;
        battle.startAttackBull("1.000", "0.000", true);
        // Bracing changes the sprite's state at once but must not shift the bull, whose place is
        // compared with the one noted before the call.
        Assert.Equal(("Hit", place), (bull.charSpriteAnim.State, bull.Node.Position));
        Assert.False(battle.isMoveableChars);
        game.Until(() => game.Sent.OfType<SendStrikeBullDM>().Any());
    });

    [Fact]
    public void AVeteransMeteorShowsTheLossThatItDeals() => Game.Play(game =>
    {
        var bout = new Bout(game);
        CurrentUser.totalGameCount = 5;
        // The damage counts in hundredths of the target's hit points. The two fallen heroes raise
        // 20 to 24, and 24 hundredths of 200 are 48.
        CurrentUser.getCard(Meteor)!.dmg = 20;
        bout.Open(new Lineup { Tamper = arena => (arena.mn, arena.acm[1].crd.lhp, arena.acm[2].crd.lhp) = (9, 0, 0) });
        game.Wait(1);
        game.ChoosePowerUp(0);
        game.DragOnBoard(Vector2.Zero, bout.Hero(1, 5).Node.Position);
        game.Frame();

        // A fifth of 200 hit points, grown by a fifth for the two who fell.
        Assert.True(game.Shows("-48"));
        // The loss shown while aiming and the loss in the strike's report are worked out at
        // different moments, so both are held to the same 48.
        SendStrikeEndDM report = bout.Perform(bout.Press("Meteor"));
        Assert.Equal(Lineup.HitPoints - 48, report.scm1[0].lhp);
    });

    [Fact]
    public void AStolenHeroIsNotMistakenForTheThiefsOwnOfTheSameCard() => Game.Play(game =>
    {
        var bout = new Bout(game);
        // Card 2 is in both teams. A search by card number alone could return the thief's own hero
        // in place of the stolen one.
        bout.Open(new Lineup { Teams = [[1, 2], [2, 5]], PowerUps = [Steal, Wind] });
        game.ChoosePowerUp(0);
        game.Press(bout.Hero(1, 2).charStealButton);
        bout.Answer(bout.Perform(bout.Press("Steal")), seat: 0, striker: 1);
        game.Wait(0.3f);

        CharScript stolen = bout.Hero(1, 2);
        // Assert.Same compares the objects themselves, since the two heroes share a card number
        // and would look alike by it.
        Assert.Same(stolen, game.Aim.lastAimCharPunch);
        bout.Echo(bout.Press(Hand.StrikeButton));
        // A body that wakes shows that the punch reached the stolen hero, and not merely that the
        // aim pointed at it.
        game.Until(() => !stolen.IsSleeping(), seconds: 0.4f);
    });

    [Fact]
    public void ThePanelIsDeafWhileAStrikeRunsWithItShowing() => Game.Play(game =>
    {
        var bout = new Bout(game);
        foreach (int card in (int[])[6, 9, 23, 24])
        {
            bout.Open(Lineup.For(card));
            bout.Press(Hand.StrikeButton);
            // The strike from the press above is still running. This second press and the slot
            // chosen after it must add nothing to its one message.
            game.Press(Hand.StrikeButton);
            game.ChoosePowerUp(0);
            Assert.Single(game.Sent);
        }
    });

    /// <summary>A jumper that has chosen no hero may choose and press again; a plasma hero that has borrowed no card may not.</summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(16, true)]
    [InlineData(25, false)]
    public void AStrikeButtonThatStartsNothingIsLiveAgainOnlyForAChoiceStillToMake(int card, bool isLive) => Game.Play(game =>
    {
        var bout = new Bout(game);
        bout.Open(Lineup.For(card));
        // Calling the handler directly tries the strike without a choice, whatever the button's
        // state.
        game.Panel.pressAction();
        Assert.Empty(game.Sent);
        Assert.Equal(isLive, game.Panel.BtnAction.isActive);

        // Cards 7 and 16 are done here. Only card 25 goes on, to show that borrowing a card makes
        // its dead button work.
        if (card != 25)
            return;
        // Card 12 is lent to the hero, and the next press sends that card's kind of strike, the
        // waller's.
        game.Receive(Globals.COMMAND_SELECT_PLASMA, new ReceiveSelectPlasmaDM { crd = Lineup.Card(12) });
        game.Wait(0.3f);
        Assert.IsType<SendStrikeWallerDM>(bout.Press(Hand.StrikeButton));
    });

    /// <summary>A strike button that still takes a press looks live while the aim lacks a choice.</summary>
    [Fact]
    public void AStrikeButtonLooksLiveWhileItsAimLacksAChoice() => Game.Play(game =>
    {
        const int Teleport = 19;
        var bout = new Bout(game);
        (CurrentUser.getCard(Teleport)!.mn, CurrentUser.getCard(Steal)!.mn) = (1, 1);
        (string Case, Lineup Lineup, int Slot)[] cases =
        [
            ("jump, no hero chosen", Lineup.For(7), -1),
            ("arnold, no hero chosen", Lineup.For(16), -1),
            ("teleport, no hero moved", new Lineup { PowerUps = [Teleport, Wind] }, 0),
            ("steal, no rival chosen", new Lineup { PowerUps = [Steal, Wind] }, 0),
        ];
        // The results are gathered and compared in one go, so a failure shows the outcome of all
        // four cases and not just the first wrong one.
        var seen = new List<(string, bool, Tone)>();
        foreach ((string name, Lineup lineup, int slot) in cases)
        {
            bout.Open(lineup);
            if (slot >= 0)
                game.ChoosePowerUp(slot);
            game.Wait(0.3f);
            // A chosen power-up has a strike button of its own. A slot of -1 means that none is
            // chosen, and the ordinary button is looked at.
            Button button = slot >= 0 ? game.Panel.BtnActionPStrike : game.Panel.BtnAction;
            seen.Add((name, button.isActive, button.Tone));
        }

        Assert.Equal(cases.Select(c => (c.Case, true, Tone.Yellow)), seen);
    });

    /// <summary>
    /// A power-up of a type that the panel knows no strike for is not performed: its strike button stays, its slot is not
    /// spent, and nothing is sent.
    /// </summary>
    [Fact]
    public void APowerUpOfAnUnknownTypeIsNotSpent() => Game.Play(game =>
    {
        const int UnknownType = 9;
        var bout = new Bout(game);
        // No pictures are expected for the made-up type, so the game is told in advance that these
        // two names may be missing.
        game.MayLack.UnionWith([$"btn_game_skill{UnknownType}", $"btn_game_skill{UnknownType}-gs"]);
        CurrentUser.getCard(Wind)!.mn = 1;
        bout.Open(new Lineup { PowerUps = [Wind, Steal] });
        foreach (CardAll? card in new[] { CurrentUser.getCard(Wind), CurrentUser.getMyCard(Wind) })
            card?.st = UnknownType;
        // The type was changed after the bout had opened, so the slots must be read again before
        // one is chosen.
        game.Panel.refreshPowerupSlots();
        game.ChoosePowerUp(0);
        Assert.True(game.Panel.BtnActionPStrike.isActive, "The power-up is chosen.");

        game.Table.ForgetHeard();
        game.Press(game.Panel.BtnActionPStrike);
        game.Wait(0.3f);

        // The last two values tell a refusal from a silent loss: the slot is not marked as used,
        // and no message went out.
        Assert.Equal((true, false, 0), (game.Panel.BtnActionPStrike.isActive, game.Panel.powerUpUse[0], game.Sent.Count()));
    });

    [Fact]
    public void EachPickUpIsAskedForOnceAndNotInTheFirstTurns() => Game.Play(game =>
    {
        var bout = new Bout(game);
        bout.Open(new Lineup());
        game.Panel.TurnCount = 0;
        var dice = new LoadedDice();
        game.Panel.Dice = dice;
        // Plays one round, the rival's turn and then ours, with a fixed roll, and returns the
        // codes of the pick-up requests sent in it.
        int[] AskedAfterARound(int roll)
        {
            dice.Roll = roll;
            game.Table.ForgetHeard();
            bout.Answer(bout.Untouched(), seat: 1, striker: 5);
            bout.Answer(bout.Untouched(), seat: 0, striker: 1);
            return [.. game.Sent.Where(message => message is SendHealDM or SendX2DamageDM).Select(message => message.c)];
        }

        (int Roll, int[] Codes)[] rounds = [(0, []), (25, []), (50, []), (24, [408]), (0, []), (26, [409]), (49, [])];
        // The rounds share one bout, so their order matters. The first three ask for nothing
        // whatever the roll. Then 24 brings 408 and 26 brings 409, while the 0 and the 49 that
        // follow them bring nothing, each pick-up having been asked for already.
        foreach ((int roll, int[] codes) in rounds)
            Assert.Equal(codes, AskedAfterARound(roll));
    });

    [Fact]
    public void AHerosCardOpensOnATapAndNotOnADrag() => Game.Play(game =>
    {
        HSCardAll card = new Bout(game).Open(new Lineup()).getCardRival(6)!;
        // The pointer goes down on the card but travels 20 to the right before it is let go, which
        // must count as a drag.
        game.Drag(game.PointOf(card), game.PointOf(card) + new Vector2(20, 0));
        Assert.False(game.IsShown<PopupGameCardInfo>());
        game.Press(card);
        Assert.True(game.Shows("Rowar"));
    });

    private sealed class LoadedDice : Random
    {
        public int Roll { get; set; }

        /// <summary>
        /// The roll is returned as it is, without regard to maxValue. The other methods of Random
        /// stay random, so the panel has to roll through this one.
        /// </summary>
        public override int Next(int maxValue) => Roll;
    }
}
