namespace Morvatch.StandIn.Dispatch;

/// <summary>One part of the game's rules. It lives as long as the server, and no two handlers ever run at once.</summary>
public interface IFeature
{
    void Register(Routes on);
}
