using System.Net.Sockets;
using Morvatch.Client.Core.Notices;
using Morvatch.Engine.Diagnostics;
using Morvatch.StandIn;
using Morvatch.StandIn.Storage;

namespace Morvatch.Desktop.Startup;

/// <summary>
/// The stand-in inside this process. It starts in the background and reports to the game's log, and what the player must
/// know of its files to the notices of the game's window, or to the terminal where there is none.
/// </summary>
internal sealed class HostedStandIn(DataFolder folder, int port, string signatureKey, FileNotices? notices) : IDisposable
{
    private readonly Task<StandInServer> server = Task.Run(() => StandInServer.StartAsync(new StandInOptions
    {
        SignatureKey = signatureKey,
        DataFolder = folder.Location,
        Port = port,
        Warn = text => Log.Warning($"Stand-in: {text}"),
        Fault = fault =>
        {
            Log.Error(fault);
            if (FullDisk.IsCause(fault))
                notices?.DiskFull(folder.Location);
        },
        SetAside = aside =>
        {
            Log.Warning(aside.ToString());
            if (notices is null)
                Console.Error.WriteLine(aside);
            else
                notices.SetAside(aside.Location, aside.IsPlayerLost, [.. aside.Lost.Select(TextOf)], aside.IsLossWhole);
        },
    }));

    private static string TextOf(ProgressPart part) => part switch
    {
        ProgressPart.Gold => "TXT_LOST_GOLD",
        ProgressPart.Cards => "TXT_LOST_CARDS",
        ProgressPart.Chests => "TXT_LOST_CHESTS",
        ProgressPart.Trophies => "TXT_LOST_TROPHIES",
        ProgressPart.Quests => "TXT_LOST_QUESTS",
        ProgressPart.Clan => "TXT_LOST_CLAN",
        ProgressPart.Shop => "TXT_LOST_SHOP",
        ProgressPart.Events => "TXT_LOST_EVENTS",
        _ => "TXT_LOST_OTHER",
    };

    /// <summary>Waits until it listens.</summary>
    /// <exception cref="StartupException">The port that was asked for can't be had, or the disk is full.</exception>
    public string Url
    {
        get
        {
            try
            {
                return server.GetAwaiter().GetResult().Url;
            }
            catch (Exception e) when (port != 0 && e is IOException or SocketException)
            {
                throw new StartupException($"Port {port} is taken or not allowed. Choose another with --port N.");
            }
            catch (Exception e) when (FullDisk.IsCause(e))
            {
                throw FullDisk.Refusal(folder.Location);
            }
        }
    }

    public void Dispose()
    {
        // Waits without throwing: a failure to start is for whoever asks for the address.
        Task.WaitAny(server);
        if (server.IsCompletedSuccessfully)
            server.Result.DisposeAsync().AsTask().Wait();
    }
}
