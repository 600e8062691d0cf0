namespace Morvatch.Client.Board;

/// <summary>Turns a picture on the board so that it stands upright for this seat.</summary>
public sealed class ObjectCameraSync : Component
{
    protected override void OnEnable() => Node.WorldRotation = Seat.Turn;

    // The scene may still turn a parent after it has shown the picture.
    protected override void OnStart() => OnEnable();
}
