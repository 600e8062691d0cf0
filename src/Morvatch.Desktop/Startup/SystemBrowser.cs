using System.ComponentModel;
using System.Diagnostics;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Services;
using Morvatch.Engine.Services.Phone;

namespace Morvatch.Desktop.Startup;

/// <summary>
/// Hands an address to the player's browser, as one argument and without a shell. The system's opener says by its exit
/// whether it found a browser; one that is still running after a while is showing the page itself.
/// </summary>
/// <param name="opener">The program that opens a page; the system's, unless told.</param>
internal sealed class SystemBrowser(TimeProvider time, string? opener = null) : IBrowser
{
    /// <summary>Some openers find no browser only after trying several, which takes them a few seconds.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public Task<bool> Open(Uri address)
    {
        Process? started;
        try
        {
            started = Process.Start(StartInfo(address));
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser opened {WebAddress.ForLog(address)}: {e.Message}");
            return Task.FromResult(false);
        }

        return started is null ? Task.FromResult(true) : Outcome(started, address);
    }

    private ProcessStartInfo StartInfo(Uri address) =>
        opener is not null ? new(opener, [address.AbsoluteUri])
        : OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);

    private async Task<bool> Outcome(Process started, Uri address)
    {
        using (started)
        using (var patience = new CancellationTokenSource(Patience, time))
        {
            try
            {
                await started.WaitForExitAsync(patience.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
            }

            if (started.HasExited && started.ExitCode != 0)
            {
                Log.Warning($"No browser opened {WebAddress.ForLog(address)}: the opener ended with {started.ExitCode}.");
                return false;
            }

            Log.Info($"Link: {WebAddress.ForLog(address)}");
            return true;
        }
    }
}
