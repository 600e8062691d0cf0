using System.Collections.Concurrent;

namespace Morvatch.Client.Core.Notices;

/// <summary>
/// Tells the player what the host found wrong with the game's files. Any thread may report; the sheets are shown over the
/// game one at a time, in the order reported, once there are texts to show them with.
/// </summary>
public sealed class FileNotices
{
    private readonly ConcurrentQueue<FileNotice> waiting = [];
    private int fullDisksTold;

    /// <summary>A file that could not be read was moved there, and what still read of it was kept.</summary>
    public void SetAside(string location) =>
        waiting.Enqueue(new("TXT_SET_ASIDE_TITLE", "TXT_SET_ASIDE_BODY", location));

    /// <summary>
    /// The disk of the data folder is full. Told once: every save fails while it lasts, and the player has heard what to do.
    /// </summary>
    public void DiskFull(string folder)
    {
        if (Interlocked.Exchange(ref fullDisksTold, 1) == 0)
            waiting.Enqueue(new("TXT_DISK_FULL_TITLE", "TXT_DISK_FULL_BODY", folder));
    }

    /// <summary>Shows those reported so far, and those to come for as long as the game runs.</summary>
    public void Start(Stage stage) => stage.Scenes.Persistent.StartTask(ShowInTurn());

    private IEnumerable<Wait> ShowInTurn()
    {
        while (true)
        {
            FileNotice? notice = null;
            yield return Wait.Until(() => CLanguage.IsLoaded && waiting.TryDequeue(out notice));
            var sheet = Node.With(new FileNoticeSheet(notice!));
            sheet.Show();
            yield return Wait.Until(() => sheet.IsDestroyed);
        }
    }
}
