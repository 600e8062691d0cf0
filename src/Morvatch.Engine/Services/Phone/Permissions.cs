using Morvatch.Engine.Diagnostics;

namespace Morvatch.Engine.Services.Phone;

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <summary>Asks the player, through the system, for the use of something private.</summary>
public interface IPermissions
{
    void Request(string permission, Action<PermissionAnswer> answered);
}

internal sealed class LoggedPermissions : IPermissions
{
    public void Request(string permission, Action<PermissionAnswer> answered)
    {
        Log.Info($"Permissions: {permission} needs no asking here");
        answered(PermissionAnswer.Granted);
    }
}
