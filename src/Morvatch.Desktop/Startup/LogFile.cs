using System.Globalization;
using System.Text;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Desktop.Startup;

/// <summary>Writes the log to a file, line by line so that a crash loses none. One earlier file is kept beside it.</summary>
internal sealed class LogFile : IDisposable
{
    private const string Name = "morvatch.log";
    private const string EarlierName = "morvatch.earlier.log";

    /// <summary>A fault that is logged in every frame must not fill the disk.</summary>
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly string earlierLocation;
    private FileStream file;

    public LogFile(string folder)
    {
        Location = Path.Combine(folder, Name);
        earlierLocation = Path.Combine(folder, EarlierName);
        file = StartAfresh();
        Log.Written += Write;
    }

    public string Location { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            file.Dispose();
    }

    /// <summary>A log that holds nothing, as one on a full disk does, is no reason to lose the one before it.</summary>
    private FileStream StartAfresh()
    {
        if (File.Exists(Location) && new FileInfo(Location).Length > 0)
            File.Move(Location, earlierLocation, overwrite: true);
        return new FileStream(Location, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Write(LogLevel level, string text)
    {
        string line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}\n");
        lock (gate)
        {
            try
            {
                if (file.Position > MostBytes)
                {
                    file.Dispose();
                    file = StartAfresh();
                }

                file.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // There is nowhere left to report this, and a full disk is no reason to end a match.
            }
        }
    }
}
