namespace Morvatch.Client.Ui;

/// <summary>Fades the image on its node out, once.</summary>
/// <param name="_multipier">The alpha lost in a second.</param>
public sealed class OpacityChanger(float _multipier = 1) : Component
{
    private float alpha = 1;

    protected override void OnFrame()
    {
        alpha = Math.Clamp(alpha - _multipier * Clock.FrameTime, 0, 1);
        Node.Get<Image>()?.Alpha = alpha;
    }
}
