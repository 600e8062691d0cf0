namespace Morvatch.Client.Board;

/// <summary>The throbbing skull on a hero whom the aimed strike would kill.</summary>
public sealed class DeathIcon : View
{
    private const float Throb = 0.8f;
    private const float ThrobTime = 0.35f;

    protected override Node Build() => Theme.Picture("death_icon").Carrying(new ObjectCameraSync());

    protected override void OnCreate() => Node.ScaleTo(Throb, ThrobTime).Eased(Ease.InOutSine).PingPong();
}
