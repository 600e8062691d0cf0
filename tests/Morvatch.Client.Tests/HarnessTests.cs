namespace Morvatch.Client.Tests;

public sealed class HarnessTests
{
    [Fact]
    public void TwoClientsShareTheServerAndNothingElse() => Game.Play(game =>
    {
        int coins = 777;
        Peer rival = game.Join("rival");
        rival.Do(other => other.Seed(player => player.Wallet.Earn(coins)));
        rival.Do(other => other.Start());
        game.Start();

        game.Until(() => CurrentUser.Coins > 0 && rival.Get(_ => CurrentUser.Coins) > 0);

        Assert.Equal(CurrentUser.Coins + coins, rival.Get(_ => CurrentUser.Coins));
    });

    [Fact]
    public void ALoggedErrorFailsTheTest()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => Game.Play(_ => Log.Error("on purpose")));

        Assert.Equal("on purpose", failure.Message);
    }
}
