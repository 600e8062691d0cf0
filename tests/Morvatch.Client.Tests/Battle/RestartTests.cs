/*
 * Kills a client in the middle of a match against a second client and checks that a new one finds
 * its way back into the same match. Meet books the match and brings both clients in, KillAndStart
 * stops the first without a farewell and starts its successor, and the tests then play on through
 * that successor. One test varies the phase of the turn at which the client dies, the other what
 * lies on the board. In both the server must have no warnings at the end.
 */
using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.Client.Tests.Battle;

/// <summary>A client is killed in a match against a person, and started again.</summary>
public sealed class RestartTests
{
    /// <summary>
    /// Steal and Choose are card ids. MostRounds only keeps a match that does not end from looping
    /// for ever.
    /// </summary>
    private const int Steal = 20, Choose = 28, FirstTurn = 8, SecondsAway = 8, MostRounds = 500;

    /// <summary>
    /// In the order in which a strike runs through them: the test compares phases with &gt;=, so a
    /// new one has to go in at its place.
    /// </summary>
    public enum Phase
    {
        Aiming,
        StrikeSent,
        InFlight,
        Reported,
    }

    // With the rival stalled the strike is still unsettled at the return, and has to be replayed.
    [Theory]
    [InlineData(Phase.Aiming, false)]
    [InlineData(Phase.StrikeSent, true)]
    [InlineData(Phase.InFlight, true)]
    [InlineData(Phase.InFlight, false)]
    [InlineData(Phase.Reported, true)]
    public void AtAnyPhaseOfATurnItIsBackInTheMatchAndFinishesIt(Phase phase, bool isRivalStalled) => Game.Play(game =>
    {
        Peer rival = Meet(game);
        rival.Do(other => other.HasFrame = _ => !isRivalStalled);
        BattleGameScript battle = game.Find<BattleGameScript>();
        // The steps add up: a later phase also goes through those of the earlier ones.
        if (phase >= Phase.StrikeSent)
            battle.battleActionScript.pressAction();
        if (phase >= Phase.InFlight)
            game.Until(() => battle.StrikeTicks > 20);
        if (phase == Phase.Reported)
            game.Until(() => game.Sent.OfType<SendStrikeEndDM>().Any());
        Assert.Equal(phase >= Phase.InFlight, battle.IsStrikeUnderWay);

        Peer again = KillAndStart(game);
        // A strike counts as pending after the return only if the rival could not do its part.
        // With the rival running, the one in flight was settled during the seconds away.
        Assert.Equal(isRivalStalled, again.Get(_ => CurrentArena.isSendStrike));
        // The rival gets its frames back, as the pending strike could not be settled without it.
        rival.Do(other => other.HasFrame = _ => true);
        for (int round = 0; round < MostRounds && !again.Get(one => one.IsShown<PopupBattleEnd>()); round++)
        {
            again.Do(one => StrikeIfOnTurn(one));
            rival.Do(other => StrikeIfOnTurn(other));
        }

        // The match must have been played out, with one whole side dead, and not ended by
        // surrender or by a claim that the time ran out.
        Assert.True(again.Get(one => one.Find<BattleGameScript>() is var end
            && Math.Max(end.getCharMeDeathCount(), end.getCharRivalDeathCount()) == BoardGameScript.HeroesPerSide));
        Assert.DoesNotContain(game.Table.HeardFrom(again.Get(one => one.PlayerId)), message => message is SendTimeWinDM);
        Assert.Empty(game.Table.ServerWarnings);
    });

    [Theory]
    [InlineData(Steal)]
    [InlineData(Choose)]
    public void ThePowerUpAndThePickUpOfTheTurnAreRestored(int card) => Game.Play(game =>
    {
        Meet(game, card);
        // A chance of 1 makes sure that the power-up is played; the fixed seed makes the move the
        // same in each run.
        new RandomPlayer(game, new Random(1), isWild: false) { PowerUpChance = 1 }.Move();
        // Two waits, because the turn has to go to the rival and come back: the second alone could
        // be met at once by the old turn.
        game.Until(() => !RandomPlayer.IsOnTurn(game));
        game.Until(() => RandomPlayer.IsOnTurn(game));
        game.Find<BattleGameScript>().SendHeal();
        game.CatchUp();
        string before = Leftovers(game);
        // Makes sure that there is something to restore, or the comparison after the restart would
        // prove nothing.
        Assert.StartsWith(card == Steal ? "1 stolen, choice False" : "0 stolen, choice True", before);

        KillAndStart(game).Do(again =>
        {
            again.Wait(4);
            Assert.Equal(before, Leftovers(again));
            // Restored looks are not enough: the new client must also be able to move and bring
            // the turn count past FirstTurn.
            new RandomPlayer(again, new Random(1), isWild: false).Move();
            again.Until(() => CurrentArena.CurrentTurn > FirstTurn);
        });
        Assert.Empty(game.Table.ServerWarnings);
    });

    private static Peer Meet(Game game, params int[] powerUps)
    {
        Peer rival = game.Join("rival");
        BookedSeat first = new(rival.Get(other => other.PlayerId)), second = new(game.PlayerId, PowerUps: powerUps, Mana: 9);
        // The rival holds seat 0 and this client seat 1, so FirstSeat gives this client the first
        // turn. The match is placed before either client enters.
        game.Table.Server.Run(new Booking(Arena: 2, first, second, FirstSeat: 1).Place);
        rival.Do(other =>
        {
            other.StartAtHome();
            other.Stage.Scenes.Load(SceneNames.Match);
        });
        game.StartAtHome();
        new SimplePlayer(game).Enter();
        game.Wait(4);
        return rival;
    }

    private static Peer KillAndStart(Game game)
    {
        // A client that quits surrenders; one that is killed cannot.
        game.Table.Withhold = message => message is SendExitDM;
        // From here on the old client gets no more frames, so it cannot act beside its successor.
        game.HasFrame = _ => false;
        game.Frame();
        Peer again = game.Restart();
        again.Do(one =>
        {
            // The time passes before Start, so the match runs on while the player is away.
            one.Wait(SecondsAway);
            one.Start();
            one.UntilScene(SceneNames.Battle);
            one.Wait(0.5f);
        });
        return again;
    }

    /// <summary>
    /// The wait comes first, on turn or not, and so moves the game on in each round of the calling
    /// loop.
    /// </summary>
    private static void StrikeIfOnTurn(Game game)
    {
        game.Wait(0.5f);
        if (RandomPlayer.IsOnTurn(game))
            new SimplePlayer(game).Strike();
    }

    /// <summary>
    /// Single also demands that exactly one pick-up is shown; none or two make it throw.
    /// </summary>
    private static string Leftovers(Game game) =>
        $"{game.Find<BattleGameScript>().CharRival.Count(hero => hero.CharType == Side.Local)} stolen, "
        + $"choice {game.IsShown<PlasmaCardSelect>()}, pick-up at {game.Shown<BuffScript>().Single().Node.Position}";
}
