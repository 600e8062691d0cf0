using Morvatch.StandIn.Matches.Entering;

namespace Morvatch.Client.Tests.Battle;

/// <summary>The referee and its computer opponent, as a whole client meets them.</summary>
public sealed class ComputerMatchTests
{
    private const int FirstTurn = 8;

    [Fact]
    public void ANewPlayerWinsBothLessonsAndEveryArenaIsPlayedOutInGoodTime() => Game.Play(game =>
    {
        game.StartAtHome();
        var player = new SimplePlayer(game);
        foreach (int lesson in new[] { 1, 2 })
        {
            player.Enter();
            game.Look($"lesson{lesson}");
            player.PlayOut();
            Assert.Equal((lesson, 1 + lesson), (CurrentUser.myChests.Count, game.Find<BattleGameScript>().CharMeCount));
            Assert.Equal(1 + lesson, game.Find<BattleGameScript>().getCharRivalDeathCount());
            CurrentArena.resetTable();
        }

        foreach (int arena in new[] { 1, 2, 3, 4, 5, 6, 51, 61, 71 })
        {
            game.Table.Server.Run(new Booking(arena, new(game.PlayerId), new(), FirstSeat: arena % 2).Place);
            player.Enter();
            game.Look($"arena{arena}");
            Assert.Equal(arena == 61, game.Find<BattleGameScript>().Hud.rivalBossInfoButtons.Node.IsActive);
            player.PlayOut();
            Assert.InRange(CurrentArena.CurrentTurn - FirstTurn, 2, arena == 71 ? 80 : 35);
            CurrentArena.resetTable();
        }

        Assert.Empty(game.Sent.OfType<SendTimeWinDM>());
        Assert.Equal(
            game.Stored(stored => (stored.Account.GamesPlayed, stored.Standing.Elo, stored.Standing.Level, stored.Wallet.Coins)),
            (CurrentUser.totalGameCount, CurrentUser.Elo, CurrentUser.Level, CurrentUser.Coins));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClientKilledInAStrikeReplaysItAfterItsRestartAndFinishesTheMatch(bool isOwnStrike) => Game.Play(game =>
    {
        game.Table.Server.Run(new Booking(Arena: 2, new(), new(game.PlayerId), FirstSeat: isOwnStrike ? 1 : 0).Place);
        game.StartAtHome();
        var player = new SimplePlayer(game);
        player.Enter();
        if (isOwnStrike)
            player.Strike();
        game.Until(() => game.Find<BattleGameScript>().isMoveableChars);

        // A client that quits surrenders; one that is killed cannot.
        game.Table.Withhold = message => message is SendExitDM;
        game.Restart().Do(again =>
        {
            again.Start();
            again.UntilScene(SceneNames.Battle);
            Assert.True(CurrentArena.isSendStrike);
            new SimplePlayer(again).PlayOut();
            Assert.Equal(FirstTurn, again.Sent.OfType<SendStrikeEndDM>().First().tc);
            Assert.Empty(again.Sent.OfType<SendTimeWinDM>());
        });
    });
}
