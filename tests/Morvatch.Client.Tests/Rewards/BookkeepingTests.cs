using Morvatch.Client.Economy.Rewards.PlayTime;
using Morvatch.Client.Economy.Shop.Store;
using Morvatch.Client.Home.Videos;
using Morvatch.Client.Tests.Chests;
using Morvatch.Client.Tests.Home;
using Morvatch.StandIn.Chests;
using Morvatch.StandIn.Goals;
using Morvatch.StandIn.Ranking;

namespace Morvatch.Client.Tests.Rewards;

public sealed class BookkeepingTests
{
    /// <summary>A run goes on for so many days more while some kind of dealing has not come about.</summary>
    private const int SpareDays = 10;

    /// <summary>The first day is a poor one, on which much is out of reach.</summary>
    private const int PayDay = 1, PayDayGems = 3000;

    private static readonly int Seed = Setting("MORVATCH_SEED") ?? 1, Days = Setting("MORVATCH_DAYS") ?? 2;

    [Fact]
    public void AfterDaysOfRandomDealingsClientAndStandInAgree() => Game.Play(game =>
    {
        game.Stage.Platform.Store = new TestStore(game.Stage.Platform.Files);
        game.Stage.Platform.Videos = new TestVideos();
        game.Home();

        var spender = new Spender(game, Seed);
        for (int day = 0; day < Days || (day < Days + SpareDays && spender.Untried.Length > 0); day++)
        {
            BeginADay(game, gems: day >= PayDay ? PayDayGems : 0);
            spender.MakeARound();
        }

        Assert.Empty(spender.Untried);
        string books = Books();
        game.Restart().Do(game =>
        {
            game.Home();
            game.AssertAgreesWithStandIn();
            Assert.Equal(books, Books());
        });
    });

    /// <summary>Gives the player something to claim everywhere, of which a new login tells.</summary>
    private static void BeginADay(Game game, int gems)
    {
        game.Table.Clock.Advance(TimeSpan.FromHours(25));
        game.Seed(player =>
        {
            Array.ForEach([3, 1], type => player.Chests.Award(type, arena: 1));
            player.State<KillCounter>().Kills = KillCounter.Goal;
            player.Wallet.Earn(gems: gems);
            player.Standing.ChangeElo(60);
            Array.ForEach(Enum.GetValues<Feat>(), feat => player.Did(new FeatDone(feat, 30)));
            StarFeature.Add(player, 10);
        });
        SocketService.Instance.disconnect();
        game.UntilScene(SceneNames.Login);
        game.UntilScene(SceneNames.Home);
        game.Wait(0.5f);

        // The day's play time begins with its first list.
        TimeRewardController.Instance!.RequestPanel();
        game.Skip(65);
    }

    private static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), out int value) ? value : null;

    private static string Books() =>
        $"{CurrentUser.Coins} {CurrentUser.Gems} {CurrentUser.Elo} {CurrentUser.Level} {CurrentUser.myChests.Count} "
        + string.Join(' ', CurrentUser.mycards.Select(card => $"{card.ci}:{card.cl}:{card.ca}:{card.bhp}").Order());
}
