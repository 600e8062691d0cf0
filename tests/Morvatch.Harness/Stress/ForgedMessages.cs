using System.Runtime.CompilerServices;
using Morvatch.Client.Home;
using Morvatch.StandIn.Cards;
using static Morvatch.Protocol.MessageCodes;

namespace Morvatch.Harness.Stress;

/// <summary>
/// Gives a client forged lines of every code in one scene, while a <see cref="Monkey"/> works the screens that show them.
/// Nothing may be logged as an error or eat memory, and a new login must set everything right.
/// </summary>
public sealed class ForgedMessages
{
    private const long MostBytesToALine = 256 << 20;
    private const int CodesToALogin = 16, ActsElsewhere = 12, QuotedLength = 600;

    /// <summary>Every code, and more often those from which a whole scene is built.</summary>
    private static readonly int[] Deck =
    [
        .. Forger.Codes,
        .. Enumerable.Repeat<int[]>([COMMAND_LOGIN, COMMAND_JOIN_ARENA, COMMAND_END_GAME], 6).SelectMany(codes => codes),
    ];

    private readonly Game game;
    private readonly string scene;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly DrawList picture = new();

    private ForgedMessages(Game game, string scene, Random random) =>
        (this.game, this.scene, this.random, monkey) = (game, scene, random, new Monkey(game, random));

    public static IReadOnlyList<string> Scenes { get; } =
    [
        SceneNames.Home, SceneNames.Battle, SceneNames.Match, SceneNames.TryChar, SceneNames.Login, SceneNames.Tutorial,
        SceneNames.Splash, SceneNames.Logo,
    ];

    /// <summary>How many lines give every code.</summary>
    public static int LinesToAPass => Deck.Length;

    /// <summary>How many lines give every code with every flaw.</summary>
    public static int LinesToARound => LinesToAPass * Enum.GetValues<Flaw>().Length;

    /// <summary>The seed also chooses the scene.</summary>
    public static void Run(int seed, int lines, Tally tally) => Game.Play(game =>
    {
        var random = new Random(seed);
        var forger = new Forger(random);
        var run = new ForgedMessages(game, Scenes[seed % Scenes.Count], random);
        game.ChecksContent = false;
        game.StartAs(Persona.ClanLeader, random);

        Flaw[] flaws = Enum.GetValues<Flaw>();
        int[] codes = [.. Deck.OrderBy(_ => random.Next())];
        string line = "";
        string Circumstances() =>
            $"seed {seed}, {run.scene}, {run.monkey.LastAct}, {line[..Math.Min(line.Length, QuotedLength)]}";
        for (int i = 0; i < lines; i++)
        {
            (int pass, int place) = Math.DivRem(i, codes.Length);
            if (place % CodesToALogin == 0 || !run.IsInScene)
                tally.Try(run.Enter, Circumstances);

            line = forger.Forge(codes[place], flaws[(pass + place) % flaws.Length]);
            tally.Count(game.Stage.Scenes.All[^1].Name);
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            tally.Try(() => run.Deliver(line), Circumstances);
            if (GC.GetAllocatedBytesForCurrentThread() - allocated > MostBytesToALine)
                tally.Fault($"Code {codes[place]} ate memory.", Circumstances());
        }

        tally.Try(run.LogInAgain, Circumstances);
        tally.Try(() => game.FindWayHome(random), Circumstances);
    });

    private bool IsInScene => game.Stage.Scenes.All[^1].Name == scene;

    /// <summary>The stand-in can only write sound records, so the lines are put where the socket's thread puts them.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "receiveDataQueue")]
    private static extern ref Queue<string> QueueOf(SocketService socket);

    private void Deliver(string line)
    {
        Queue<string> queue = QueueOf(SocketService.Instance);
        lock (queue)
            queue.Enqueue(line);
        game.CatchUp();
        if (!IsInScene || scene is not (SceneNames.Logo or SceneNames.Splash or SceneNames.Login))
            game.Skip(2 * Clock.LongestFrame);

        // Where the line has led to another scene, that one was built from it.
        int acts = !IsInScene ? ActsElsewhere : scene == SceneNames.Match ? 0 : 1;
        for (int act = 0; act < acts; act++)
            monkey.Act();
        game.Stage.Draw(picture);
    }

    private void LogInAgain()
    {
        game.Table.Withhold = null;
        SocketService.Instance.disconnect();
        game.CatchUp();
        game.Stage.Scenes.Load(SceneNames.Login);
        game.UntilScene(SceneNames.Login);
        SkipUntil(() => game.SceneName is SceneNames.Home or SceneNames.Battle && SocketService.Instance.LinesQueued == 0);
    }

    private void Enter()
    {
        if (scene == SceneNames.Battle)
            game.BookAnyMatch(random);
        LogInAgain();
        if (scene != SceneNames.Battle && game.SceneName == SceneNames.Battle)
            game.FindWayHome(random);

        // A search that the stand-in never hears of goes on.
        if (scene == SceneNames.Match)
            game.Table.Withhold = message => message.c == COMMAND_JOINROOM;
        if (scene == SceneNames.TryChar)
            game.Find<HomeSceneScript>().StartTrial(RandomMatches.Deal(CardType.Hero, 1, random)[0]);
        else if (!IsInScene)
            game.Stage.Scenes.Load(scene == SceneNames.Battle ? SceneNames.Match : scene);
        SkipUntil(() => IsInScene);
    }

    private void SkipUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int patience = 200;
        for (int frames = 0; frames < patience && !condition(); frames++)
            game.Skip(Clock.LongestFrame);
        game.Until(condition, seconds: 0, what);
    }
}
