namespace Morvatch.Client.Aim.Widgets;

/// <summary>A piece of the aim's picture. It wears the colours of the side on turn.</summary>
public abstract class AimWidget : View
{
    public void setMe() => Paint(isOwn: true);

    public void setRival() => Paint(isOwn: false);

    protected static Sprite? SpriteOfSide(string name, bool isOwn) => Theme.Sprite(isOwn ? "b_" + name : name);

    protected abstract void Paint(bool isOwn);
}
