using Microsoft.Data.Sqlite;
using Morvatch.StandIn.Players;
using Morvatch.StandIn.Storage;

namespace Morvatch.StandIn.Tests.Storage;

public class DamagedDatabaseTests : StandInTest
{
    private const int Players = 40;
    /// <summary>
    /// Damage computes file offsets from this, so it has to equal the page size of the database
    /// that the server writes.
    /// </summary>
    private const int PageSize = 4096;
    private const string Journal = "Nor are these the pages of its journal.";

    private string Database => Path.Combine(Folder, "stand-in.db");

    private string Aside => Database + ".unreadable";

    /// <summary>
    /// The number is a lower limit, since how much can be rescued may vary. Cutting one account's
    /// text may cost that player alone, hence 39 of 40.
    /// </summary>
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
        // Read after the damage and before the restart, so that the comparison below shows the
        // file was moved aside byte for byte.
        byte[] damaged = File.ReadAllBytes(Database);

        await RestartAsync();

        Assert.Equal(Aside, Assert.Single(SetAside).Location);
        Assert.Equal(damaged, File.ReadAllBytes(Aside));
        if (damage.Contains("journal", StringComparison.Ordinal))
            Assert.Equal(Journal, File.ReadAllText(Aside + "-wal"));
        Assert.InRange(Server.Run(world => world.Players.All.Count()), kept, Players);
        Assert.Equal(0, Connect().LogIn("newcomer").err);

        // The new file reads, and is kept from now on.
        await RestartAsync();
        // SetAside still holds the entry from the first restart; had the new file failed as well,
        // there would be two.
        Assert.Single(SetAside);
        Assert.True(Server.Run(world => world.Players.Find("newcomer")) is not null);
    }

    /// <summary>The damage, and what the players are told they lost: no player, or which parts, and whether that is all.</summary>
    public static TheoryData<string, bool, ProgressPart[], bool> Losses => new()
    {
        { "cut to 8 KB", true, [], false },
        { "a row's text cut in half", true, [], true },
        { "the gold's and the clan's texts cut in half", false, [ProgressPart.Gold, ProgressPart.Clan], true },

        // The last row does not read, and only the index of the keys says what it was.
        { "a long last row whose next page lies past the end", false, [ProgressPart.Clan], true },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public async Task WhatThePlayersLostIsToldAsFarAsTheFileSays(
        string damage, bool isPlayerLost, ProgressPart[] lost, bool isLossWhole)
    {
        await StoreAndStopAsync();
        Damage(damage);

        await RestartAsync();

        SetAsideDatabase told = Assert.Single(SetAside);
        Assert.Equal((isPlayerLost, isLossWhole), (told.IsPlayerLost, told.IsLossWhole));
        Assert.Equal(lost, told.Lost);
    }

    [Fact]
    public async Task AFileLeftByAKilledServerReadsAndStays()
    {
        // The server keeps running while its files are copied, so these coins may exist only in
        // the journal. That is the state a killed process leaves behind.
        Server.Run(world => world.Players.FindOrCreate("ada").Wallet.Earn(coins: 382));
        string copies = Directory.CreateTempSubdirectory("morvatch-killed-").FullName;
        foreach (string file in Directory.GetFiles(Folder, "stand-in.db*"))
            File.Copy(file, Path.Combine(copies, Path.GetFileName(file)));
        Assert.True(File.Exists(Path.Combine(copies, "stand-in.db-wal")), "The copy holds no journal.");

        // A clean stop folds the journal into the database. Moving the copies back over it
        // afterwards restores the moment before the stop.
        await Server.DisposeAsync();
        foreach (string file in Directory.GetFiles(copies))
            File.Move(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);
        // This overload deletes only an empty folder, which holds because each copy was moved out.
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
        Assert.Equal(Aside, Assert.Single(SetAside).Location);
        Assert.False(File.Exists(Aside + "2"), "The file was set aside again for its second damaged document.");
        Assert.Equal(Players, Server.Run(world => world.Players.All.Count()));
        // Player8 was given 100 + 8 coins, and they must survive the damage to player7.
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
        // SQLite removes the journal when the last connection closes cleanly. If one remained, its
        // pages could hide the damage done to the main file.
        Assert.False(File.Exists(Database + "-wal"), "The database was left with a journal.");
    }

    /// <summary>
    /// Takes the names used in Damages and Losses. A name that no case matches falls to the
    /// default, which replaces the whole database with text.
    /// </summary>
    private void Damage(string damage)
    {
        switch (damage)
        {
            case "cut to 10 KB" or "cut to 8 KB":
                // 10 << 10 is 10240 bytes, two and a half pages; 8 << 10 is 8192, exactly two. The
                // one cut ends inside a page, the other between pages.
                int length = damage.Contains("10", StringComparison.Ordinal) ? 10 << 10 : 8 << 10;
                // SetLength would lengthen a shorter file instead of cutting it.
                Assert.True(new FileInfo(Database).Length > length);
                using (var file = File.OpenWrite(Database))
                    file.SetLength(length);
                break;
            case "64 bytes over a page's head":
                using (var file = File.OpenWrite(Database))
                {
                    // Pages are counted from 0 here, so this is byte 8192, the start of the third
                    // page, where SQLite keeps the page's header.
                    file.Position = 2 * PageSize;
                    file.Write(Enumerable.Repeat((byte)0xA5, 64).ToArray());
                }

                break;
            case "a row's text cut in half":
                // The database itself stays sound; only the JSON inside one row breaks off and no
                // longer parses.
                Change("UPDATE documents SET json = substr(json, 1, length(json) / 2) WHERE kind = 'Account' AND key = 'player7'");
                break;
            case "the gold's and the clan's texts cut in half":
                Change("UPDATE documents SET json = substr(json, 1, length(json) / 2) WHERE kind = 'Balances' AND key = 'player7'");
                // The clan's row is inserted already broken off, in the middle of a property name.
                Change("INSERT INTO documents VALUES ('ClanTies', 'player7', '{\"ClanId\": 3, \"Don')");
                break;
            case "a long last row whose next page lies past the end":
                // 12288 letters cannot fit on one page of 4096, so SQLite must spread the row over
                // a chain of overflow pages.
                Change($"INSERT INTO documents VALUES ('ClanTies', 'player7', '{{\"Note\": \"{new string('z', 3 * PageSize)}\"}}')");
                // The search skips the first page and looks 4 bytes into each other one, past the
                // next page's number, for eight letters z.
                byte[] pages = File.ReadAllBytes(Database);

                // A page that the row overflows into begins with the number of the next, then goes on with the text.
                int overflow = Enumerable.Range(1, pages.Length / PageSize - 1)
                    .First(page => pages.AsSpan(page * PageSize + 4, 8).SequenceEqual("zzzzzzzz"u8));
                using (var file = File.OpenWrite(Database))
                {
                    file.Position = overflow * PageSize;
                    // SQLite stores page numbers with the highest byte first, so this points to
                    // page 2147483647, far beyond the end, and the chain cannot be followed.
                    file.Write([0x7f, 0xff, 0xff, 0xff]);
                }

                break;
            default:
                File.WriteAllText(Database, "These are not the pages of a database.");
                File.WriteAllText(Database + "-wal", Journal);
                break;
        }
    }

    private void Change(string sql)
    {
        // Without pooling, disposing the connection really closes the file, so the test can go on
        // to read, overwrite or move it.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Database, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // Exactly one row must change; a statement that matched nothing would leave the test
        // running on an undamaged database.
        Assert.Equal(1, command.ExecuteNonQuery());
    }
}
