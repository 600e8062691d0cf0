using System.Globalization;
using System.Text.Json;
using Morvatch.Desktop.Startup;

namespace Morvatch.Harness.Stress;

/// <summary>
/// The process that <see cref="Kills"/> kills: a client and its stand-in on a data folder, playing for ever. It prints the
/// books that the login brought, and then the stand-in's each time that the client has had every answer.
/// </summary>
public sealed class Victim : ISeat
{
    /// <summary>A program whose arguments are this and two more must hand them to <see cref="Live"/>.</summary>
    public const string Switch = "--victim";

    /// <summary>The line which says that the stand-in may be ahead of the last books.</summary>
    internal const string Dealing = "dealing";

    private const int ActsToAWayHome = 60;

    /// <summary>Long enough for chests and daily rewards to come due.</summary>
    private static readonly TimeSpan BetweenLives = TimeSpan.FromHours(9);

    private readonly Game game;
    private (int Sent, int Received, int Stage) lastTold;

    private Victim(Game game) => this.game = game;

    bool ISeat.IsNetworkIdle => true;

    public static void Live(string place, string number)
    {
        int life = int.Parse(number, CultureInfo.InvariantCulture);
        using var folder = new DataFolder(place);
        var table = new Table(place) { TeachesNewPlayers = true };
        table.Clock.Advance(life * BetweenLives);
        var game = new Game(table, "player");
        var pupil = new Pupil(game);
        game.Start(isKnown: false);
        game.UntilScene(SceneNames.Home);
        game.CatchUp();
        if (CurrentUser.totalGameCount == 0)
            pupil.PlayUntil(TutorialBase.OPEN_BOX1_1);
        Tell(Books.OfClient());

        table.Seats.Add(new Victim(game));
        table.Withhold = _ =>
        {
            Console.WriteLine(Dealing);
            return false;
        };
        pupil.PlayUntil(() => TutorialBase.TutorialProgress == TutorialBase.NOPE);
        PlayOn(game, new Random(life));
    }

    void ISeat.Step()
    {
        SocketService socket = SocketService.Instance;
        var now = (socket.LinesSent, socket.LinesReceived, Books.CurrentStage);
        if (socket.LinesQueued > 0 || now == lastTold)
            return;

        lastTold = now;
        Tell(game.Stored(Books.Of));

        // The referee's clock can end a match without a word from the client.
        if (game.SceneName == SceneNames.Battle)
            Console.WriteLine(Dealing);
    }

    void IDisposable.Dispose()
    {
    }

    private static void Tell(Books books) => Console.WriteLine(JsonSerializer.Serialize(books));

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
}
