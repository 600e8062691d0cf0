using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>Shows web pages outside the game.</summary>
public interface IBrowser
{
    /// <summary>Hands the address on. The task tells, at once or a moment later, whether a browser took it.</summary>
    Task<bool> Open(Uri address);
}

internal sealed class LoggedBrowser : IBrowser
{
    public Task<bool> Open(Uri address)
    {
        Log.Info($"Link: {WebAddress.ForLog(address)}");
        return Task.FromResult(true);
    }
}
