using Microsoft.Data.Sqlite;

namespace Morvatch.Desktop.Startup;

/// <summary>Tells a disk with no room left from the other reasons that a file can't be written.</summary>
internal static class FullDisk
{
    /// <summary>ENOSPC on Linux and macOS.</summary>
    private const int NoSpace = 28;

    /// <summary>SQLITE_FULL.</summary>
    private const int SqliteFull = 13;

    /// <summary>ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL.</summary>
    private static readonly int[] WindowsFull = [unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static string Advice(string folder) =>
        $"The disk that holds the data folder {folder} is full. Make room on it, or choose another folder with --data DIR.";

    public static StartupException Refusal(string folder) => new(Advice(folder)) { IsDiskFull = true };

    /// <summary>Whether the exception, or one that led to it, says that the disk is full.</summary>
    public static bool IsCause(Exception? e) => e switch
    {
        null => false,
        SqliteException { SqliteErrorCode: SqliteFull } => true,
        IOException io when IsFull(io.HResult) => true,
        AggregateException all => all.InnerExceptions.Any(IsCause),
        _ => IsCause(e.InnerException),
    };

    private static bool IsFull(int code) => OperatingSystem.IsWindows() ? WindowsFull.Contains(code) : code == NoSpace;
}
