using Microsoft.Data.Sqlite;
using Morvatch.StandIn.Players;

namespace Morvatch.StandIn.Tests.Storage;

public class DamagedDatabaseTests : StandInTest
{
    private const int Players = 40;
    private const int PageSize = 4096;
    private const string Journal = "Nor are these the pages of its journal.";

    private string Database => Path.Combine(Folder, "stand-in.db");

    private string Aside => Database + ".unreadable";

    public static TheoryData<string, int> Damages => new()
    {
        // The damage, and how many of the players must still be there after it.
        { "cut to 10 KB", 0 },
        { "64 bytes over a page's head", 0 },
        { "a row's text cut in half", Players - 1 },
        { "a text file in its place, with a journal beside it", 0 },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task AFileThatDoesNotReadIsSetAsideAndTheRestKept(string damage, int kept)
    {
        await StoreAndStopAsync();
        Damage(damage);
        byte[] damaged = File.ReadAllBytes(Database);

        await RestartAsync();

        Assert.Equal(Aside, Assert.Single(SetAside));
        Assert.Equal(damaged, File.ReadAllBytes(Aside));
        if (damage.Contains("journal", StringComparison.Ordinal))
            Assert.Equal(Journal, File.ReadAllText(Aside + "-wal"));
        Assert.InRange(Server.Run(world => world.Players.All.Count()), kept, Players);
        Assert.Equal(0, Connect().LogIn("newcomer").err);

        // The new file reads, and is kept from now on.
        await RestartAsync();
        Assert.Single(SetAside);
        Assert.True(Server.Run(world => world.Players.Find("newcomer")) is not null);
    }

    [Fact]
    public async Task AFileLeftByAKilledServerReadsAndStays()
    {
        Server.Run(world => world.Players.FindOrCreate("ada").Wallet.Earn(coins: 382));
        string copies = Directory.CreateTempSubdirectory("morvatch-killed-").FullName;
        foreach (string file in Directory.GetFiles(Folder, "stand-in.db*"))
            File.Copy(file, Path.Combine(copies, Path.GetFileName(file)));
        Assert.True(File.Exists(Path.Combine(copies, "stand-in.db-wal")), "The copy holds no journal.");

        await Server.DisposeAsync();
        foreach (string file in Directory.GetFiles(copies))
            File.Move(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);
        Directory.Delete(copies);
        await InitializeAsync();

        Assert.Empty(SetAside);
        Assert.Equal(Wallet.StartingCoins + 382, Stored("ada", player => player.Wallet.Coins));
    }

    [Fact]
    public async Task ADocumentThatItsClassCannotReadSetsTheFileAsideAtItsFirstReadWhoseWorkGoesOn()
    {
        await StoreAndStopAsync();
        // Both are read at the login, one after the other.
        Change("UPDATE documents SET json = '[]' WHERE kind = 'Account' AND key = 'player7'");
        Change("UPDATE documents SET json = '[]' WHERE kind = 'Balances' AND key = 'player7'");
        await InitializeAsync();
        Assert.Empty(SetAside);

        Assert.Equal(0, Connect().LogIn("player7").err);
        Assert.Equal(Aside, Assert.Single(SetAside));
        Assert.False(File.Exists(Aside + "2"), "The file was set aside again for its second damaged document.");
        Assert.Equal(Players, Server.Run(world => world.Players.All.Count()));
        Assert.Equal(Wallet.StartingCoins + 108, Stored("player8", player => player.Wallet.Coins));
    }

    /// <summary>Gives each player a sum of coins of its own, and leaves the database in one file.</summary>
    private async Task StoreAndStopAsync()
    {
        for (int i = 0; i < Players; i++)
        {
            int coins = 100 + i;
            Server.Run(world => world.Players.FindOrCreate($"player{i}").Wallet.Earn(coins: coins));
        }

        await Server.DisposeAsync();
        Assert.False(File.Exists(Database + "-wal"), "The database was left with a journal.");
    }

    private void Damage(string damage)
    {
        switch (damage)
        {
            case "cut to 10 KB":
                Assert.True(new FileInfo(Database).Length > 10 << 10);
                using (var file = File.OpenWrite(Database))
                    file.SetLength(10 << 10);
                break;
            case "64 bytes over a page's head":
                using (var file = File.OpenWrite(Database))
                {
                    file.Position = 2 * PageSize;
                    file.Write(Enumerable.Repeat((byte)0xA5, 64).ToArray());
                }

                break;
            case "a row's text cut in half":
                Change("UPDATE documents SET json = substr(json, 1, length(json) / 2) WHERE kind = 'Account' AND key = 'player7'");
                break;
            default:
                File.WriteAllText(Database, "These are not the pages of a database.");
                File.WriteAllText(Database + "-wal", Journal);
                break;
        }
    }

    private void Change(string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
