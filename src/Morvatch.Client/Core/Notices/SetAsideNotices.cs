using System.Collections.Concurrent;

namespace Morvatch.Client.Core.Notices;

/// <summary>
/// Tells the player of each file that the host could not read and moved aside. Any thread may report one; the sheets are
/// shown over the game one at a time, in the order reported, once there are texts to show them with.
/// </summary>
public sealed class SetAsideNotices
{
    private readonly ConcurrentQueue<string> waiting = [];

    public void Report(string location) => waiting.Enqueue(location);

    /// <summary>Shows those reported so far, and those to come for as long as the game runs.</summary>
    public void Start(Stage stage) => stage.Scenes.Persistent.StartTask(ShowInTurn());

    private IEnumerable<Wait> ShowInTurn()
    {
        while (true)
        {
            string? location = null;
            yield return Wait.Until(() => CLanguage.IsLoaded && waiting.TryDequeue(out location));
            var sheet = Node.With(new SetAsideSheet(location!));
            sheet.Show();
            yield return Wait.Until(() => sheet.IsDestroyed);
        }
    }
}
