using System.Globalization;
using System.Text.Json;
using Morvatch.Desktop.Startup;
using Morvatch.StandIn;
using Morvatch.StandIn.Dispatch;

namespace Morvatch.Harness.Stress;

/// <summary>
/// The process that <see cref="Kills"/> kills: a client and its stand-in on a data folder, playing for ever. It prints a
/// <see cref="Report"/> of the login, and then one of the player's books in each transaction that the stand-in is about
/// to store, and of each stage of the tutorial that the client reaches.
/// </summary>
public sealed class Victim : ISeat
{
    /// <summary>A program whose arguments are this and two more must hand them to <see cref="Live"/>.</summary>
    public const string Switch = "--victim";

    /// <summary>A program whose arguments are this and one more must hand that to <see cref="Serve"/>.</summary>
    public const string StandInSwitch = "--victim-stand-in";

    /// <summary>The client's, and so the name of its folder.</summary>
    internal const string PlayerName = "player";

    private const int ActsToAWayHome = 60;

    /// <summary>Long enough for chests and daily rewards to come due.</summary>
    private static readonly TimeSpan BetweenLives = TimeSpan.FromHours(9);

    private readonly bool isReborn;
    private string? playerId;
    private Books? kept;
    private int stageTold;

    private Victim(bool isReborn) => this.isReborn = isReborn;

    bool ISeat.IsNetworkIdle => true;

    public static void Live(string place, string number)
    {
        int life = int.Parse(number, CultureInfo.InvariantCulture);
        using var folder = new DataFolder(place);
        var victim = new Victim(isReborn: life > 0);

        // Where the desktop game plays the same data in between, the stand-in's and the player's folders are one, and it
        // keeps the system's time.
        bool isShared = new DirectoryInfo(Path.Combine(place, Table.ServerFolder)).LinkTarget is not null;
        var table = new Table(place, victim.Watch, isShared ? DateTimeOffset.UtcNow : null) { TeachesNewPlayers = true };
        if (!isShared)
            table.Clock.Advance(life * BetweenLives);
        var game = new Game(table, PlayerName);
        var pupil = new Pupil(game);
        game.Start(isKnown: false);
        game.UntilScene(SceneNames.Home);
        game.CatchUp();
        if (CurrentUser.totalGameCount == 0)
            pupil.PlayUntil(TutorialBase.OPEN_BOX1_1);

        // Within a transaction, so that no change of the stand-in's falls between the report and the watch.
        game.Stored(player =>
        {
            Tell(new Report(Report.AtLogin, victim.stageTold = Books.CurrentStage, Books.OfClient(), Books.Of(player), victim.kept));
            return victim.playerId = player.Id;
        });

        table.Seats.Add(victim);
        pupil.PlayUntil(() => TutorialBase.TutorialProgress == TutorialBase.NOPE);
        PlayOn(game, new Random(life));
    }

    /// <summary>
    /// The stand-in alone on a victim's data and the system's clock, for the desktop game in another process. It prints its
    /// address, and then the player's books in each transaction that it is about to store.
    /// </summary>
    public static void Serve(string data)
    {
        static void TellStoring(World world)
        {
            if (world.Players.All.FirstOrDefault(player => !player.IsComputer) is { } own)
                Tell(new Report(Report.BeforeStoring, Books: Books.Of(own)));
        }

        StandInServer server = Task.Run(() => StandInServer.StartAsync(new()
        {
            SignatureKey = Table.SignatureKey,
            DataFolder = data,
            Storing = TellStoring,
            Fault = fault => Console.Error.WriteLine($"The stand-in failed: {fault}"),
        })).GetAwaiter().GetResult();
        Console.WriteLine(server.Url);
        Thread.Sleep(Timeout.Infinite);
    }

    void ISeat.Step()
    {
        if (Books.CurrentStage is var stage && stage != stageTold)
            Tell(new Report(Report.StageReached, stageTold = stage));
    }

    void IDisposable.Dispose()
    {
    }

    private static void Tell(Report report) => Console.WriteLine(JsonSerializer.Serialize(report));

    private static void PlayOn(Game game, Random random)
    {
        var monkey = new Monkey(game, random);
        while (true)
        {
            for (int act = 0; act < ActsToAWayHome; act++)
                monkey.Act();
            game.FindWayHome(random);
        }
    }

    /// <summary>
    /// Runs within each of the stand-in's transactions, which come one at a time. The first that a new life opens finds what
    /// the last one left. Once the login is told, each is told before it is stored, so the store holds one of the last two.
    /// </summary>
    private void Watch(World world, bool isStoring)
    {
        if (!isStoring && isReborn && kept is null && world.Players.All.FirstOrDefault(player => !player.IsComputer) is { } own)
            kept = Books.Of(own);
        if (isStoring && playerId is not null)
            Tell(new Report(Report.BeforeStoring, Books: Books.Of(world.Players[playerId])));
    }
}

/// <summary>One line of what a <see cref="Victim"/> prints.</summary>
/// <param name="Client">The client's books; at the login, those that it was given.</param>
/// <param name="Books">The stand-in's: at the login, now; otherwise, what it is about to store.</param>
/// <param name="Kept">At the login after a kill, what the stand-in found before anything else was done.</param>
internal sealed record Report(string Kind, int Stage = 0, Books? Client = null, Books? Books = null, Books? Kept = null)
{
    public const string AtLogin = "login", BeforeStoring = "storing", StageReached = "stage";
}
