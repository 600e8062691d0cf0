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

    /// <summary>The file of the player's progress could not be read and was moved there; what still read of it was kept.</summary>
    /// <param name="isPlayerLost">Nothing of the player read, who now starts as a new one.</param>
    /// <param name="lostKeys">The texts of the parts of the player's progress that did not read.</param>
    /// <param name="isLossWhole">Whether those are all; else the file no longer named everything it had.</param>
    public void SetAside(string location, bool isPlayerLost, IReadOnlyList<string> lostKeys, bool isLossWhole)
    {
        string bodyKey = (isPlayerLost, lostKeys, isLossWhole) switch
        {
            (true, _, _) => "TXT_SET_ASIDE_PLAYER_LOST",
            (_, [], true) => "TXT_SET_ASIDE_BODY",
            (_, [], false) => "TXT_SET_ASIDE_UNTOLD",
            (_, _, true) => "TXT_SET_ASIDE_PARTS_LOST",
            _ => "TXT_SET_ASIDE_PARTS_LOST_MORE",
        };
        waiting.Enqueue(new("TXT_SET_ASIDE_TITLE", bodyKey, location)
        {
            ItemKeys = isPlayerLost ? [] : lostKeys,
            WhereKey = "TXT_SET_ASIDE_WHERE",
        });
    }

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
