using System.ComponentModel;
using System.Diagnostics;
using Morvatch.Engine.Diagnostics;
using Morvatch.Engine.Services;
using Morvatch.Engine.Services.Phone;

namespace Morvatch.Desktop.Startup;

/// <summary>Hands an address to the player's browser, as one argument and without a shell.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        ProcessStartInfo opener = OperatingSystem.IsWindows()
            ? new(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
            Log.Info($"Link: {WebAddress.ForLog(address)}");
        }
        catch (Win32Exception e)
        {
            Log.Warning($"No browser opened {WebAddress.ForLog(address)}: {e.Message}");
        }
    }
}
