namespace Morvatch.Engine.Drawing;

/// <summary>
/// The picture, whatever the window's size. Screen points are design pixels from its lower left corner; nodes are placed in
/// units from its centre. In both, y runs up.
/// </summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float PixelsPerUnit = 100;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect SafeArea = new(Vector2.Zero, Size);

    /// <summary>From units around the picture's centre to screen points.</summary>
    public static readonly Matrix3x2 FromUnits = Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Size / 2);

    /// <summary>A length in design pixels, as units.</summary>
    public static float Px(float pixels) => pixels / PixelsPerUnit;

    public static Vector2 Px(float x, float y) => new(Px(x), Px(y));
}
