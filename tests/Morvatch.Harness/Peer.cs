namespace Morvatch.Harness;

/// <summary>
/// Another copy of the client at the same table. A lambda given to it runs in that copy, with that copy's static state; it can
/// capture and return numbers, texts and wire records, but nothing of another client's game.
/// </summary>
public sealed class Peer
{
    private readonly ClientContext context = new();
    private readonly object game;

    internal Peer(Table table, string name) =>
        game = context.Invoke((Table at, string called) => new Game(at, called), table, name)!;

    public void Do(Action<Game> steps) => context.Invoke(steps, game);

    public T Get<T>(Func<Game, T> question) => (T)context.Invoke(question, game)!;
}
