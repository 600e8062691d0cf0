using Morvatch.Engine.Art;

namespace Morvatch.Desktop.Startup;

/// <summary>The folder of all that is kept between runs, held against other copies of the game, with its log open.</summary>
public sealed class DataFolder : IDisposable
{
    public const string DrawingsName = "drawings.cache";

    private const string LockName = "morvatch.lock";

    /// <summary>
    /// Below this a start is refused: the log, the settings and the stand-in's journal each need some room, and a game that
    /// starts without it fails in ways that say nothing of the disk.
    /// </summary>
    private const long LeastFreeBytes = 1 << 20;

    private readonly FileStream hold;

    /// <exception cref="StartupException">It can't be written, its disk is full, or another copy holds it.</exception>
    public DataFolder(string path)
        : this(path, FreeBytes)
    {
    }

    /// <param name="freeBytes">How many bytes the disk of a folder has left.</param>
    internal DataFolder(string path, Func<string, long> freeBytes)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;

            // The system lets go of the lock when the process ends, however it ends.
            hold = new FileStream(Path.Combine(Location, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // Before the log is started, so that the logs of earlier runs are not rotated away for one that can't be written,
            // and after the room that an earlier run's draft of the drawings took is given back.
            Drawings.DiscardDraft();
            if (freeBytes(Location) < LeastFreeBytes)
            {
                hold.Dispose();
                throw FullDisk.Refusal(path);
            }

            LogFile = new LogFile(Location);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            hold?.Dispose();
            throw IsSharingViolation(e)
                ? new StartupException(
                    $"Another running copy holds the data folder {path}. Close it, or choose another folder with --data DIR.")
                : FullDisk.IsCause(e)
                    ? FullDisk.Refusal(path)
                    : new StartupException(
                        $"The data folder {path} can't be written. Mend its permissions, or choose another folder with --data DIR.");
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Morvatch");

    public string Location { get; }

    /// <summary>The sprites as drawn in the last run, which saves the next one reading the sheets again.</summary>
    public DrawingCache Drawings => new(Path.Combine(Location, DrawingsName));

    internal LogFile LogFile { get; }

    public void Dispose()
    {
        LogFile.Dispose();
        hold.Dispose();
    }

    /// <summary>
    /// Windows measures a drive by its root, and elsewhere a folder stands for the file system that holds it. A disk that
    /// can't be measured, such as a share, counts as roomy: a write to it that fails says so itself.
    /// </summary>
    private static long FreeBytes(string folder)
    {
        try
        {
            return new DriveInfo(OperatingSystem.IsWindows() ? Path.GetPathRoot(folder)! : folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>ERROR_SHARING_VIOLATION on Windows, and elsewhere EWOULDBLOCK.</summary>
    private static bool IsSharingViolation(Exception e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsMacOS() ? 35 : 11);
}
