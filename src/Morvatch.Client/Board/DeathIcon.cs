namespace Morvatch.Client.Board;

/// <summary>The throbbing skull on a hero whom the aimed strike would kill.</summary>
public sealed class DeathIcon : View
{
    private const float Throb = 0.8f;
    private const float ThrobTime = 0.35f;

    /// <summary>
    /// It turns with the view of the seat, in a player's first games too: turned round whatever the seat, it would stand
    /// upside down for a player who watches from the first.
    /// </summary>
    protected override Node Build() => Theme.Picture("death_icon").Carrying(new ObjectCameraSync());

    protected override void OnCreate() => Node.ScaleTo(Throb, ThrobTime).Eased(Ease.InOutSine).PingPong();
}
