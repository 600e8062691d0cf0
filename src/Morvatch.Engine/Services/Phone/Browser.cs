using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>Shows web pages outside the game.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

internal sealed class LoggedBrowser : IBrowser
{
    public void Open(Uri address) => Log.Info($"Link: {WebAddress.ForLog(address)}");
}
