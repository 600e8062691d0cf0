namespace Morvatch.Client.Board.Projectiles;

/// <summary>The chain from a thrower to its hook, or to the hero on the hook.</summary>
public sealed class HookChainScript : View
{
    /// <summary>In units: the length of the whole picture.</summary>
    private const float FullLength = 10;

    private Node? Char1, Char2;

    public Image chains { get; private set; } = null!;

    public void StartAnim(Node cs1, Node cs2)
    {
        (Char1, Char2) = (cs1, cs2);
        SetActive(true);
        OnFrame();
    }

    public void StopAnim()
    {
        (Char1, Char2) = (null, null);
        SetActive(false);
    }

    protected override Node Build()
    {
        Node.Hidden();
        chains = Theme.Picture("hook_chain");
        chains.FillFrom = FillFrom.Right;
        return chains;
    }

    protected override void OnFrame()
    {
        if (Char1 is null || Char2 is null)
            return;

        Vector2 reach = Char2.Position - Char1.Position;
        Node.Position = Char2.Position;
        Node.Rotation = float.RadiansToDegrees(PortableMath.AngleOf(reach));
        chains.FillAmount = reach.Length() / FullLength;
    }
}
