using Morvatch.Engine.Services;

namespace Morvatch.Engine.Tests.Services;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string StorePath => Path.Combine(folder, Preferences.FileName);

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
        preferences.SetFloat("timer", -1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            preferences.SetFloat("timer", i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(SpinWait.SpinUntil(() => File.Exists(StorePath), TimeSpan.FromSeconds(60)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"dev_id\": \"cut sho")]
    [InlineData("[1, 2]")]
    [InlineData("{\"dev_id\": \"kept\", \"count\": null}")]
    [InlineData("{\"count\": 1e999}")]
    public void A_file_that_does_not_read_is_set_aside_every_time(string text)
    {
        for (int run = 0; run < 2; run++)
        {
            File.WriteAllText(StorePath, text);
            using Preferences preferences = Open();
            Assert.False(preferences.HasKey("dev_id"));
            preferences.SetString("dev_id", "new");
        }

        Assert.Equal([text, text], Directory.GetFiles(folder, "*.unreadable*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_and_is_made_up_for()
    {
        using Preferences preferences = Open();
        preferences.SetString("dev_id", "old");
        preferences.Flush();
        DirectoryInfo obstacle = Directory.CreateDirectory(StorePath + ".new");

        preferences.SetString("dev_id", "new");
        preferences.Flush();
        Assert.Contains("old", File.ReadAllText(StorePath));

        obstacle.Delete();
        preferences.Flush();
        Assert.Contains("new", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_private_file_stays_in_its_folder_whatever_its_name()
    {
        var files = new PrivateFiles(Path.Combine(folder, "data"));

        Assert.True(files.Write("../escaped", "text"));
        Assert.Equal("text", files.Read("../escaped"));
        Assert.Empty(Directory.GetFiles(folder));
    }

    private Preferences Open() => new(new PrivateFiles(folder));
}
