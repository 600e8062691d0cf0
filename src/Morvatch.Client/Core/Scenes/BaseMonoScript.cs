namespace Morvatch.Client.Core.Scenes;

/// <summary>The base of every scene controller.</summary>
public abstract partial class BaseMonoScript : View
{
    public AllSound allSound { get; private set; } = null!;

    public BackGroundSound backGroundSound { get; private set; } = null!;

    protected override void OnAttach()
    {
        Node.Append(allSound = Node.With<AllSound>(), backGroundSound = Node.With<BackGroundSound>());
        base.OnAttach();
    }
}
