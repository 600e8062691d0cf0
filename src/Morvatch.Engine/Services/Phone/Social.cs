using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

/// <summary>A social network's kit, which only ever learns that the game is being played.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ReportActive();
}

internal sealed class LoggedSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        Log.Info("Social: initialised");
        completed();
    }

    public void ReportActive() => Log.Info("Social: activated");
}
