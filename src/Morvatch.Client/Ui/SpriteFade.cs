namespace Morvatch.Client.Ui;

/// <summary>Fades the image on its node, on a scale of 0 to 255.</summary>
public sealed class SpriteFade : Component
{
    public void fadeto(float pfrom, float pto, float time) => Node.TweenValue(pfrom, pto, time, onupdatefadeto);

    public void onupdatefadeto(float alpha) => Node.Get<Image>()?.Color = Color.White.WithAlpha(alpha / byte.MaxValue);
}
