using System.Runtime.InteropServices;
using Morvatch.Desktop.Startup;
using Morvatch.Desktop.Windowing;
using Morvatch.Engine.Diagnostics;

namespace Morvatch.Desktop;

/// <summary>The game's process. It ends with 0 when the player closes it.</summary>
internal static class Program
{
    public const int CannotStart = 2;
    public const int Crashed = 1;

    private static int Main(string[] args) =>
        Run(args, path => new DataFolder(path), new Farewell(Console.Error, SystemMessageBox.Show));

    /// <param name="openFolder">Opens the data folder at a path.</param>
    internal static int Run(string[] args, Func<string, DataFolder> openFolder, Farewell farewell)
    {
        CommandLine? commandLine = null;
        try
        {
            commandLine = CommandLine.Parse(args);
            return commandLine is null ? 0 : Run(commandLine, openFolder, farewell);
        }
        catch (StartupException e)
        {
            farewell.Tell(e.Message, IsBoxed(e.IsDiskFull, commandLine));
            return CannotStart;
        }
    }

    /// <summary>
    /// A full disk leaves the log no room, so without the box a player who started the game from a launcher would never learn
    /// why it ended. The stand-in alone is run from a terminal.
    /// </summary>
    private static bool IsBoxed(bool isDiskFull, CommandLine? commandLine) => isDiskFull && commandLine is { Serve: false };

    private static int Run(CommandLine commandLine, Func<string, DataFolder> openFolder, Farewell farewell)
    {
        using DataFolder folder = openFolder(commandLine.Data);

        // Leaving from the handler keeps the runtime from printing a stack trace of its own.
        AppDomain.CurrentDomain.UnhandledException +=
            (_, crash) => Environment.Exit(ReportCrash((Exception)crash.ExceptionObject));

        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, StopInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, StopInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, StopInGoodOrder);
        try
        {
            if (commandLine.Serve)
                Launcher.Serve(folder, commandLine.Port, stop.Token);
            else
                Launcher.Play(folder, commandLine.Server, new WindowOptions(), window => window.Run(stop.Token));
            return 0;
        }
        catch (Exception e) when (e is not StartupException)
        {
            return ReportCrash(e);
        }

        // A second signal is left to end the process, in case the first found it stuck.
        void StopInGoodOrder(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }

        int ReportCrash(Exception crash)
        {
            Log.Error(crash);
            bool isDiskFull = FullDisk.IsCause(crash);
            farewell.Tell(
                isDiskFull ? FullDisk.Advice(folder.Location) : $"Morvatch has crashed. What happened is in {folder.LogFile.Location}",
                IsBoxed(isDiskFull, commandLine));
            return Crashed;
        }
    }
}
