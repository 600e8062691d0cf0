using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Morvatch.StandIn.Players;

namespace Morvatch.Harness;

/// <summary>
/// A whole client without a window, played as a player would play it. Any logged error, and any sprite or sound that the
/// content lacks, fails the step in which it happens. See docs/testing.md.
/// </summary>
public sealed partial class Game : ISeat
{
    /// <summary>A window shows only some of the frames, as drawing takes far longer than playing.</summary>
    private const int StepsToAPicture = 12;

    private readonly string givenId;
    private int stepsTaken;

    internal Game(Table table, string name, DrawingCache? drawings = null)
    {
        Table = table;
        givenId = IdOf(name);
        Stage = new Stage(table.Clock, new ResourceLibrary(ContentFolder.BesideProgram, drawings), new Platform(table.FolderOf(name)))
        {
            Random = new Random(name.Sum(letter => letter)),
        };
        Log.Written += (level, text) => (level == LogLevel.Error ? table.Faults : LogLines).Enqueue(text);
        ResourceUI.Missed += missed =>
        {
            if (ChecksContent && !MayLack.Contains(missed))
                table.Faults.Enqueue($"The content has no \"{missed}\".\n{Environment.StackTrace}");
        };
        OpenWindowIfAsked();
        table.Seats.Add(this);
    }

    public Table Table { get; }

    public Stage Stage { get; }

    /// <summary>The same for every client of one name, unless the game has made itself another.</summary>
    public string PlayerId => string.IsNullOrEmpty(CurrentUser.PlayerID) ? givenId : CurrentUser.PlayerID;

    /// <summary>What was logged below the level of an error.</summary>
    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>Names that the game may ask for in vain.</summary>
    public HashSet<string> MayLack { get; } = [""];

    /// <summary>Cleared where the game is told of ids that mean nothing, and so have no picture.</summary>
    public bool ChecksContent { get; set; } = true;

    /// <summary>Says for each of the table's steps whether this client has a frame in it.</summary>
    public Predicate<int> HasFrame { get; set; } = _ => true;

    /// <summary>The culture that this client's frames run under.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;

    /// <summary>What the stand-in has heard from this player since the login, oldest first.</summary>
    public IEnumerable<SendBaseDM> Sent => Table.HeardFrom(PlayerId);

    public string? SceneName => Stage.Scenes.Active?.Name;

    /// <summary>Gives the steps a client of their own, not yet started, and a fresh stand-in.</summary>
    public static void Play(Action<Game> steps)
    {
        using var table = new Table();
        new Peer(table, "player").Do(steps);
        table.ThrowFaults();
    }

    /// <summary>Plays the process's own copy of the client, which is compiled as a player's is. Once to a process.</summary>
    /// <param name="drawings">Where the sprites' drawings are kept, as the desktop game keeps them between runs.</param>
    public static void PlayUncopied(Action<Game> steps, DrawingCache? drawings = null)
    {
        using var table = new Table();
        steps(new Game(table, "player", drawings));
        table.ThrowFaults();
    }

    /// <summary>
    /// Another client, not yet started. One that has the name of a client that has quit finds that one's files.
    /// </summary>
    public Peer Join(string name) => new(Table, name);

    /// <summary>Ends this client, and gives the same player's next start.</summary>
    public Peer Restart(string name = "player")
    {
        Dispose();
        return Join(name);
    }

    /// <summary>Changes what the stand-in has stored of this player, which is best done before the start.</summary>
    public void Seed(Action<Player> change) => Table.Server.Run(world => change(world.Players.FindOrCreate(PlayerId)));

    public T Stored<T>(Func<Player, T> read) => Table.Server.Run(world => read(world.Players.FindOrCreate(PlayerId)));

    /// <summary>Has the stand-in send a message, and runs the frames that deliver it.</summary>
    public void Receive(int code, ReceiveBaseDM message)
    {
        Seed(player => player.Push(code, message));
        CatchUp();
    }

    /// <summary>Shows a view alone, in a scene of its own with the content loaded and no connection.</summary>
    public T Show<T>(Func<T> build)
        where T : IElement
    {
        LoadContent();
        T element = default!;
        Stage.Scenes.Register(nameof(Show), () => (element = build()).Node);
        Stage.Scenes.Load(nameof(Show));
        Frames(2);
        return element;
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Table.Step(Table.Sixtieth);
    }

    public void Frame() => Frames(1);

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * Clock.TicksPerSecond));

    /// <summary>Lets a long time pass in long frames.</summary>
    public void Skip(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += Clock.LongestFrame)
            Table.Step(TimeSpan.FromSeconds(Clock.LongestFrame));
    }

    /// <summary>Runs frames until the condition holds, and fails after that much game time.</summary>
    public void Until(Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame > seconds * Clock.TicksPerSecond)
                throw Failure($"After {seconds} s it is still not so that {what}.");
            Frame();
        }
    }

    public void UntilScene(string name, float seconds = 20) => Until(() => SceneName == name, seconds, $"the scene is {name}");

    public void Dispose()
    {
        if (!Table.Seats.Remove(this))
            return;
        Stage.Dispose();
        window?.Dispose();
        Stage.Platform.Dispose();
    }

    void ISeat.Step()
    {
        if (HasFrame(stepsTaken++))
            RunFrame();
        if (stepsTaken % StepsToAPicture == 0)
            window?.Show();
    }

    private void RunFrame()
    {
        CultureInfo outer = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = Culture;
        Stage.Frame();
        CultureInfo.CurrentCulture = outer;
    }

    private static string IdOf(string name) => new Guid(Signature.Md5Sum(name)).ToString();
}
