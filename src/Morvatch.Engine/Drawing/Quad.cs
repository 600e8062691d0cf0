namespace Morvatch.Engine.Drawing;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what lies beneath.</summary>
    Additive,
}

/// <summary>
/// A screen point and the place in a picture that shows there, as fractions from the picture's lower left corner.
/// </summary>
public readonly record struct Corner(Vector2 Point, Vector2 Source);

/// <summary>Two triangles, ABC and ACD, cut from one picture.</summary>
/// <param name="Picture">None for a plain area of <paramref name="Tint"/>.</param>
/// <param name="Zoom">How many times its natural size the picture appears, for choosing how finely to rasterise it.</param>
/// <param name="Clip">The screen points outside which nothing shows.</param>
public readonly record struct Quad(
    Picture? Picture, Corner A, Corner B, Corner C, Corner D, Color Tint, Blend Blend, float Zoom, Rect Clip);
