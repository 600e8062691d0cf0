/*
 * Plays booked matches through the client's own scenes, once to the end against the computer and
 * once against a second client with the connection cut. A match is booked on the server first,
 * then the search scene leads the client into that battle. From there a loop waits until a side
 * can strike and presses the strike button through StrikeIfOnTurn, which does nothing for a client
 * that is not on turn. Both tests end by holding that the server gave no warnings.
 */
using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.Client.Tests.Battle;

/// <summary>Matches against the stand-in's own referee, played through the screen.</summary>
public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(61, 0)]
    public void AMatchAgainstTheComputerIsPlayedToItsEndAndLeft(int arena, int seat) => Game.Play(game =>
    {
        BookedSeat player = new(game.PlayerId, Heroes: [1, 2, 5, 10]), computer = new();
        game.Table.Server.Run(new Booking(arena, seat == 0 ? player : computer, seat == 0 ? computer : player).Place);
        Search(game);
        // The popup can also end the wait inside the loop, in which case StrikeIfOnTurn finds
        // nothing to do. The bound of 80 turns a match that never ends into a failure.
        for (int turns = 0; !game.IsShown<PopupBattleEnd>(); turns++)
        {
            Assert.True(turns < 80);
            game.Until(() => CanStrike(game) || game.IsShown<PopupBattleEnd>(), 40);
            StrikeIfOnTurn(game);
        }

        game.Until(() => game.Shows("TXT_CONTINUE"));
        game.Look($"end{arena}");
        while (game.SceneName == SceneNames.Battle)
        {
            game.Until(() => game.Shows("TXT_CONTINUE"));
            game.Press("TXT_CONTINUE");
            game.Wait(0.5f);
        }

        Assert.Equal(SceneNames.Home, game.SceneName);
        Assert.Empty(game.Table.ServerWarnings);
    });

    [Theory]
    [InlineData("aiming")]
    [InlineData("in flight")]
    [InlineData("reported")]
    public void APlayerWhoIsCutOffComesBackToTheSameBoard(string phase) => Game.Play(game =>
    {
        Peer rival = game.Join("rival");
        BookedSeat second = new(rival.Get(other => other.PlayerId), Heroes: [13, 15, 22, 24]);
        game.Table.Server.Run(new Booking(3, new(game.PlayerId, Heroes: [1, 9, 11, 23]), second, FirstSeat: 0).Place);
        rival.Do(other => BeginSearch(other));
        Search(game);

        for (int turn = 0; turn < 8; turn++)
        {
            game.Until(() => CanStrike(game) || rival.Get(other => CanStrike(other)), 60);
            bool isCutOff = turn is 2 or 3;
            if (isCutOff && phase == "aiming")
                CutOff(game);

            // The turn number is read before the strike, so that the wait below sees it pass even
            // if the cut-off spans the change of turn.
            int number = CurrentArena.CurrentTurn;
            StrikeIfOnTurn(game);
            rival.Do(other => StrikeIfOnTurn(other));
            if (isCutOff && phase != "aiming")
            {
                // Movement has begun here, which is "in flight"; "reported" also waits for it to
                // end before the cut.
                game.Until(() => game.Find<BattleGameScript>().isMoveableChars);
                if (phase == "reported")
                    game.Until(() => !game.Find<BattleGameScript>().isMoveableChars);
                CutOff(game);
            }

            game.Until(() => CurrentArena.CurrentTurn > number, 12);
            game.CatchUp();
            Assert.Equal(rival.Get(other => Places(other)), Places(game));
        }

        Assert.Empty(game.Table.ServerWarnings);
    });

    private static void BeginSearch(Game game)
    {
        game.StartAtHome();
        game.Stage.Scenes.Load(SceneNames.Match);
    }

    private static void Search(Game game)
    {
        BeginSearch(game);
        game.UntilScene(SceneNames.Battle, 40);
    }

    /// <summary>
    /// Waits for the login scene before the battle scene, since the battle that was just cut off
    /// could otherwise pass for the one returned to.
    /// </summary>
    private static void CutOff(Game game)
    {
        SocketService.Instance.disconnect();
        game.UntilScene(SceneNames.Login);
        game.UntilScene(SceneNames.Battle);
        game.Wait(0.5f);
    }

    private static bool CanStrike(Game game) =>
        game.Stage.Scenes.Find<BattleGameScript>() is { battleAimScript.isMoveableActive: true, IsStrikeUnderWay: false };

    private static void StrikeIfOnTurn(Game game)
    {
        if (!CanStrike(game))
            return;
        game.Wait(0.3f);
        game.Press("TXT_BATTLE_STRIKE");
    }

    /// <summary>
    /// Sorted by CharID because one client's CharMe is the other's CharRival; without a common
    /// order, equal boards would give different texts.
    /// </summary>
    private static string Places(Game game)
    {
        BattleGameScript battle = game.Find<BattleGameScript>();
        return string.Join(' ', battle.CharMe.Concat(battle.CharRival).OrderBy(hero => hero.CharID)
            .Select(hero => $"{hero.CharID}:{hero.charEnergyValue}@{hero.Node.Position}"));
    }
}
