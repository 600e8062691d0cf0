namespace Morvatch.Client.Aim.Widgets;

/// <summary>A marker's ring, turning on the spot.</summary>
public abstract class AimGlow(string sprite) : AimWidget
{
    /// <summary>Degrees in a frame.</summary>
    private const float vely = 1;

    private Image imageShine = null!;

    protected override Node Build() => imageShine = Theme.Picture();

    protected override void OnFrame() => imageShine.Node.Rotation = (imageShine.Node.Rotation - vely) % Angles.Full;

    protected override void Paint(bool isOwn) => imageShine.Sprite = SpriteOfSide(sprite, isOwn);
}

/// <summary>The ring of a hero's area hit.</summary>
public sealed class AimWayControl4() : AimGlow("aim_line_way_shine4");

/// <summary>The ring of the meteor.</summary>
public sealed class AimWayControl5() : AimGlow("aim_line_way_shine5");
