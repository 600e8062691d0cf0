using System.Runtime.InteropServices;
using Morvatch.Desktop.Startup;
using Morvatch.Desktop.Windowing;
using Morvatch.Engine.Diagnostics;

const int CannotStart = 2;
const int Crashed = 1;

try
{
    return CommandLine.Parse(args) is { } commandLine ? Run(commandLine) : 0;
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);
    return CannotStart;
}

static int Run(CommandLine commandLine)
{
    using var folder = new DataFolder(commandLine.Data);

    // Leaving from the handler keeps the runtime from printing a stack trace of its own.
    AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash((Exception)crash.ExceptionObject));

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
        Console.Error.WriteLine(FullDisk.IsCause(crash)
            ? FullDisk.Advice(folder.Location)
            : $"Morvatch has crashed. What happened is in {folder.LogFile.Location}");
        return Crashed;
    }
}
