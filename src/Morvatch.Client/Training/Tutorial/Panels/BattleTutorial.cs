namespace Morvatch.Client.Training.Tutorial.Panels;

/// <summary>Keeps its node turned like the camera, and so upright from either seat.</summary>
public sealed class BattleTutorial : Component
{
    private Camera? _cam;

    protected override void OnCreate() => _cam = Node.Scene!.Camera;

    protected override void OnFrame() => Node.WorldRotation = _cam?.Node.WorldRotation ?? 0;
}
