/*
 * Checks that Preferences keeps its values from one run to the next, and what it does with a
 * damaged file or a failing write. Each test has a temporary folder of its own, and a run is an
 * Open followed by a Dispose, which must leave the values in the file. What the code logs reaches
 * a test through Hearing, which puts a queue in Heard for the static log handler to fill.
 */
using System.Collections.Concurrent;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Services;

namespace Morvatch.Engine.Tests.Services;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Log.Written is shared by the whole process, while an AsyncLocal follows one flow of
    /// execution, so tests that run side by side don't hear each other.
    /// </summary>
    private static readonly AsyncLocal<ConcurrentQueue<string>?> Heard = new();

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string StorePath => Path.Combine(folder, Preferences.FileName);

    static PreferencesTests() => Log.Written += (_, text) => Heard.Value?.Enqueue(text);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_of_every_kind_outlive_the_run()
    {
        using (Preferences first = Open())
        {
            first.SetString("wiped", "x");
            first.DeleteAll();
            first.SetString("name", "Çağrı \"the\"\n");
            first.SetInt("count", int.MaxValue);
            first.SetFloat("timer", 0.1f);
            // JSON has no number for NaN, and the values set beside it must still come back.
            first.SetFloat("broken", float.NaN);
        }

        using Preferences second = Open();
        Assert.Equal("Çağrı \"the\"\n", second.GetString("name"));
        Assert.Equal(int.MaxValue, second.GetInt("count"));
        Assert.Equal(0.1f, second.GetFloat("timer"));
        Assert.Equal(-1, second.GetInt("name", -1));
        Assert.False(second.HasKey("wiped"));
    }

    [Fact]
    public void Setting_a_key_allocates_nothing_and_the_file_follows_by_itself()
    {
        using Preferences preferences = Open();
        // Puts the key in place before the measurement, so that the loop only replaces a value
        // that exists.
        preferences.SetFloat("timer", -1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            preferences.SetFloat("timer", i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // No Flush and no Dispose has run yet, so the file can only come from a write that the
        // store starts itself.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(StorePath), TimeSpan.FromSeconds(60)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("{\"win_count\": 3, \"dev_id\": \"cut sho")]
    [InlineData("{\"win_count\": 3, \"Time")]
    [InlineData("{\"dev_id\": 7, \"win_count\": 3}")]
    public void A_file_whose_identity_does_not_read_is_set_aside_every_time(string text)
    {
        for (int run = 0; run < 2; run++)
        {
            File.WriteAllText(StorePath, text);
            using Preferences preferences = Open();
            // The count must go too, even where it reads well, as in the row with a dev_id of 7.
            Assert.False(preferences.HasKey("dev_id") || preferences.HasKey("win_count"));
            preferences.SetString("dev_id", "new");
        }

        // The first run leaves a good file, which the second overwrites with the same bad text.
        // Two copies must remain, so the second may not replace the first.
        Assert.Equal([text, text], Directory.GetFiles(folder, "*.unreadable*").Select(File.ReadAllText));
    }

    /// <summary>
    /// A file that breaks off is kept here because its dev_id was read before the break. The row
    /// without a dev_id is kept as well, since its object is closed. A count of "3" is a string and
    /// gives the default without a complaint, -2.5 is cut to -2, and the later of two equal keys
    /// wins.
    /// </summary>
    [Theory]
    [InlineData("{\"dev_id\": \"p1\", \"IsFirstKill\": true, \"win_count\": 3}", "p1 3 -", "IsFirstKill")]
    [InlineData("{\"dev_id\": \"p1\", \"win_count\": 3, \"IsFirstKill\": nul", "p1 3 -", "breaks off")]
    [InlineData("{\"dev_id\": \"p1\",", "p1 - -", "breaks off")]
    [InlineData("{\"IsFirstKill\": {\"a\": [1]}, \"dev_id\": \"p1\", \"win_count\": 1e999}", "p1 - -", "IsFirstKill, win_count")]
    [InlineData("{\"win_count\": \"3\", \"IsFirstKill\": 1} trailing", "- - 1", "")]
    [InlineData("{\"dev_id\": \"old\", \"dev_id\": \"p1\", \"win_count\": -2.5}", "p1 -2 -", "")]
    [InlineData("{\"IsFirstKill\": \"half \\ud800 a pair\", \"dev_id\": \"p1\", \"win_count\": 3}", "p1 3 -", "IsFirstKill")]
    [InlineData("{\"dev_id\": \"p1\", \"win\\udc00\": 1, \"win_count\": 3}", "p1 3 -", "")]
    public void Every_key_that_reads_is_kept_and_the_others_are_named(string text, string kept, string named)
    {
        File.WriteAllText(StorePath, text);
        string[] heard = Hearing(() =>
        {
            using Preferences preferences = Open();
            string Shown(int number) => number == -1 ? "-" : $"{number}";
            Assert.Equal(kept, $"{preferences.GetString("dev_id", "-")} {Shown(preferences.GetInt("win_count", -1))} "
                + Shown(preferences.GetInt("IsFirstKill", -1)));
        });

        Assert.Empty(Directory.GetFiles(folder, "*.unreadable*"));
        if (named.Length == 0)
            Assert.Empty(heard);
        else
            Assert.Contains(heard, line => line.StartsWith("preferences.json", StringComparison.Ordinal) && line.Contains(named));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_is_made_up_for_and_is_told_once()
    {
        using Preferences preferences = Open();
        preferences.SetString("dev_id", "old");
        preferences.Flush();
        // A folder under this name makes the store's writes fail while the old file stays
        // readable.
        DirectoryInfo obstacle = Directory.CreateDirectory(StorePath + ".new");

        string[] failing = Hearing(() =>
        {
            for (int change = 0; change < 5; change++)
            {
                preferences.SetInt("count", change);
                preferences.Flush();
            }
        });
        Assert.Contains("old", File.ReadAllText(StorePath));
        Assert.StartsWith("A file of the data folder could not be written", Assert.Single(failing));

        obstacle.Delete();
        // Nothing has changed since the last failure, so this Flush must still owe the file the
        // count of 4.
        string[] mended = Hearing(preferences.Flush);
        Assert.Contains("\"count\": 4", File.ReadAllText(StorePath));
        Assert.Contains("written again", Assert.Single(mended));

        obstacle.Create();
        preferences.SetInt("count", 5);
        // The success in between ends the silence, so a new failure is told again.
        Assert.Single(Hearing(preferences.Flush));
    }

    [Fact]
    public void A_private_file_stays_in_its_folder_whatever_its_name()
    {
        var files = new PrivateFiles(Path.Combine(folder, "data"));

        Assert.True(files.Write("../escaped", "text"));
        Assert.Equal("text", files.Read("../escaped"));
        // GetFiles looks only at the top folder, where "../escaped" would land if the name were
        // followed out of "data".
        Assert.Empty(Directory.GetFiles(folder));
    }

    private Preferences Open() => new(new PrivateFiles(folder));

    /// <summary>What is logged while the work runs, on this test's threads and its timers alone.</summary>
    private static string[] Hearing(Action work)
    {
        // The local keeps the queue within reach after Heard is cleared, which stops later lines
        // of this test from joining it.
        ConcurrentQueue<string> heard = Heard.Value = new();
        work();
        Heard.Value = null;
        return [.. heard];
    }
}
