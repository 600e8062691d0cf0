/*
 * Tests how DataFolder opens when the disk has little or no room, and how FullDisk tells that
 * cause from other failures. The free space comes from a function passed to the constructor, so no
 * disk has to be filled, whereas the failures given to FullDisk are real ones from the system and
 * SQLite. Each test case works in a temporary folder of its own, which Dispose deletes.
 */
using Microsoft.Data.Sqlite;
using Morvatch.Desktop.Startup;

namespace Morvatch.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// The two texts differ, so an assertion can tell which log ended up under which name.
    /// </summary>
    private const string Good = "The last good log.\n", Before = "The log before it.\n";

    private readonly string folder = Directory.CreateTempSubdirectory("morvatch-folder-").FullName;

    private string Log => Path.Combine(folder, "morvatch.log");

    private string Earlier => Path.Combine(folder, "morvatch.earlier.log");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The logs that a start finds, how much room the disk has left, and the logs that it must leave; a null log is this
    /// run's new one.
    /// </summary>
    public static TheoryData<string, string, long, string?, string> Starts => new()
    {
        { Good, Before, 100 << 20, null, Good },
        { Good, Before, 1 << 20, null, Good },
        { Good, Before, 0, Good, Before },
        { Good, Before, (1 << 20) - 1, Good, Before },
        { "", Good, 100 << 20, null, Good },
    };

    /// <summary>
    /// A start that goes on moves the log to the earlier name and begins a new one; a refused start
    /// leaves both alone. An empty log is not moved, as it would push out the last good one.
    /// Exactly 1 &lt;&lt; 20 free bytes are enough, one fewer is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Starts))]
    public void A_start_on_a_full_disk_says_so_and_loses_no_log(
        string log, string earlier, long free, string? logAfter, string earlierAfter)
    {
        File.WriteAllText(Log, log);
        File.WriteAllText(Earlier, earlier);

        try
        {
            using var data = new DataFolder(folder, _ => free);
            // A failed assertion is no StartupException, so it passes the catch below and fails
            // the test.
            Assert.True(free >= 1 << 20, "A start on a full disk went on.");
        }
        catch (StartupException refusal)
        {
            Assert.True(free < 1 << 20, refusal.Message);
            Assert.Equal(
                $"The disk that holds the data folder {folder} is full. Make room on it, or choose another folder with --data DIR.",
                refusal.Message);
        }

        if (logAfter is null)
            Assert.DoesNotContain(Good, File.ReadAllText(Log), StringComparison.Ordinal);
        else
            Assert.Equal(logAfter, File.ReadAllText(Log));
        Assert.Equal(earlierAfter, File.ReadAllText(Earlier));
    }

    [Fact]
    public void A_start_gives_back_the_room_of_an_earlier_runs_draft_before_it_measures_the_room()
    {
        // The room is given as 0 for as long as this file exists, so the constructor would refuse
        // to start if it measured before deleting it.
        string draft = Path.Combine(folder, "drawings.cache.new");
        File.WriteAllBytes(draft, new byte[4096]);

        // The draft is what fills the disk.
        using (new DataFolder(folder, _ => File.Exists(draft) ? 0 : 100 << 20))
            Assert.False(File.Exists(draft));
    }

    [Theory]
    [InlineData("a write to a device that is always full", true)]
    [InlineData("a database that may not grow", true)]
    [InlineData("a write to a folder that is not there", false)]
    public void A_full_disk_is_told_from_other_failures(string failure, bool isFull)
    {
        // Where the system has no such device, the case ends here and counts as passed.
        if (failure.Contains("device", StringComparison.Ordinal) && !File.Exists("/dev/full"))
            return;

        Exception caught = Assert.ThrowsAny<Exception>(() =>
        {
            switch (failure)
            {
                case "a write to a device that is always full":
                    File.WriteAllBytes("/dev/full", new byte[4096]);
                    break;
                case "a database that may not grow":
                    // Without pooling the file is closed together with the connection, so the
                    // folder can be deleted afterwards.
                    using (var database = new SqliteConnection($"Data Source={Path.Combine(folder, "small.db")};Pooling=False"))
                    {
                        database.Open();
                        // The schema takes one page and the table another, so a limit of two
                        // leaves no room for 100000 bytes and SQLite reports a full database.
                        foreach (string step in (string[])["CREATE TABLE rows (text TEXT)", "PRAGMA max_page_count = 2",
                                     "INSERT INTO rows VALUES (zeroblob(100000))"])
                        {
                            using var grow = database.CreateCommand();
                            grow.CommandText = step;
                            grow.ExecuteNonQuery();
                        }
                    }

                    break;
                default:
                    // This throws an IOException too, so the type of an exception alone doesn't
                    // prove a full disk.
                    File.WriteAllText(Path.Combine(folder, "missing", "file"), "");
                    break;
            }
        });

        Assert.Equal(isFull, FullDisk.IsCause(caught));
        // The cause must also be found two layers down, inside an aggregate and an inner
        // exception.
        Assert.Equal(isFull, FullDisk.IsCause(new AggregateException(new InvalidOperationException("Wrapped", caught))));
    }
}
