using Morvatch.StandIn.Dispatch;

namespace Morvatch.Harness.Stress;

/// <summary>
/// Reads the player's books from a stand-in's files while no process holds them. A stand-in on a copy of the files reads
/// them, as the game's own does, without changing them.
/// </summary>
internal static class StoredBooks
{
    /// <summary>The database and its write-ahead log, with whatever else the stand-in keeps beside them.</summary>
    private const string Files = "stand-in.db*";

    public static Books? Read(string data)
    {
        var copy = Directory.CreateTempSubdirectory("morvatch-stored-");
        string server = copy.CreateSubdirectory(Table.ServerFolder).FullName;
        foreach (string file in Directory.GetFiles(data, Files))
            File.Copy(file, Path.Combine(server, Path.GetFileName(file)));

        Books? found = null;
        bool isFirst = true;
        void Watch(World world, bool isStoring)
        {
            if (isFirst && world.Players.All.FirstOrDefault(player => !player.IsComputer) is { } own)
                found = Books.Of(own);
            isFirst = false;
        }

        // The table deletes its folder, copy and all, when it is done.
        using (new Table(copy.FullName, Watch))
            return found;
    }
}
