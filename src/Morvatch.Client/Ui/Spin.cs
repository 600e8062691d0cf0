namespace Morvatch.Client.Ui;

/// <summary>Turns its node steadily, anticlockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation + degreesPerSecond * Clock.FrameTime) % 360;
}
