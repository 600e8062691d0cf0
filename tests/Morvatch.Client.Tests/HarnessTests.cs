/*
 * Tests the test harness itself: that clients are kept apart, that game.Look reports layout faults
 * and that a logged error fails a test. Look and Play report by throwing
 * InvalidOperationException, so the tests provoke a fault on purpose and read the message.
 */
namespace Morvatch.Client.Tests;

public sealed class HarnessTests
{
    [Fact]
    public void TwoClientsShareTheServerAndNothingElse() => Game.Play(game =>
    {
        int coins = 777;
        Peer rival = game.Join("rival");
        // CurrentUser is static, yet Do and Get run their code as the rival's client and see its
        // own copy. Only the rival earns the extra 777, so the two balances must differ by exactly
        // that.
        rival.Do(other => other.Seed(player => player.Wallet.Earn(coins)));
        rival.Do(other => other.Start());
        game.Start();

        game.Until(() => CurrentUser.Coins > 0 && rival.Get(_ => CurrentUser.Coins) > 0);

        Assert.Equal(CurrentUser.Coins + coins, rival.Get(_ => CurrentUser.Coins));
    });

    [Fact]
    public void ATextThatOverflowsOnlyInAnotherLanguageFailsTheLook() => Game.Play(game =>
    {
        game.Language = Game.English;
        // At 80 wide the English "Gems" fits but the German "Juwelen" does not, so Look has to try
        // languages other than the one shown.
        Node box = game.Show(() => Theme.Box(80, 40, Theme.Text("TXT_GEM", 24)));
        Assert.Contains("german, \"Juwelen\" reaches", Assert.Throws<InvalidOperationException>(() => game.Look("edge")).Message);

        // Once held within 80 the label no longer reaches past the box, so the fault changes from
        // an overflow to a text that is too long for its limit.
        box.Children[0].Require<Label>().Within(80);
        game.Frame();
        Assert.Contains("too long", Assert.Throws<InvalidOperationException>(() => game.Look("cut")).Message);
        Assert.True(game.Shows("Gems"));
    });

    [Fact]
    public void ATextThatOverflowsInTheShownLanguageFailsTheLook() => Game.Play(game =>
    {
        game.Language = Game.English;
        // At 30 wide even "Gems" overflows, and the message names the shown language.
        game.Show(() => Theme.Box(30, 40, Theme.Text("TXT_GEM", 24)));
        Assert.Contains("english, \"Gems\" reaches", Assert.Throws<InvalidOperationException>(() => game.Look("edge")).Message);
    });

    [Fact]
    public void AButtonSmallerThanAFingertipFailsTheLook() => Game.Play(game =>
    {
        // The buttons differ only in height, so the report must single out 40 and let 60 pass.
        game.Show(() => Theme.Row(Theme.Button(Tone.Blue, 120, 40, Theme.Icon("glyph_close", 30)),
            Theme.Button(Tone.Blue, 120, 60, Theme.Icon("glyph_close", 30))));
        game.Frame();

        string[] faults = Assert.Throws<InvalidOperationException>(() => game.Look("small")).Message.Split('\n');
        Assert.Single(faults, fault => fault.Contains("a target of only 120 × 40", StringComparison.Ordinal));
        Assert.DoesNotContain(faults, fault => fault.Contains("× 60", StringComparison.Ordinal));
    });

    [Fact]
    public void ALoggedErrorFailsTheTest()
    {
        // The exception comes out of Play itself, so the whole run has to sit inside
        // Assert.Throws.
        var failure = Assert.Throws<InvalidOperationException>(() => Game.Play(_ => Log.Error("on purpose")));

        Assert.Equal("on purpose", failure.Message);
    }
}
