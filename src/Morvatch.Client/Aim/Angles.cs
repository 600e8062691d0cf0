namespace Morvatch.Client.Aim;

/// <summary>Directions on the board, in degrees anticlockwise from its +x axis.</summary>
public static class Angles
{
    public const float Quarter = 90;
    public const float Half = 180;
    public const float Full = 360;

    // Written out, because peers multiply by these very numbers.
    public const float ToRadians = 0.017453292f;
    public const float ToDegrees = 57.29578f;

    /// <summary>The vector of that length in that direction.</summary>
    public static Vector2 Towards(float degrees, float length) => TowardsRadians(degrees * ToRadians, length);

    /// <inheritdoc cref="Towards"/>
    public static Vector2 TowardsRadians(float radians, float length) =>
        new(PortableMath.Cos(radians) * length, PortableMath.Sin(radians) * length);

    /// <summary>From -180 to 180.</summary>
    public static float Of(Vector2 vector) => PortableMath.Atan2(vector.Y, vector.X) * ToDegrees;

    /// <summary>From 0 to 360.</summary>
    public static float Between(Vector2 from, Vector2 to) => Of(from - to) + Half;

    /// <summary>The same direction, from 0 up to 360.</summary>
    public static float Wrap(float degrees) => (degrees % Full + Full) % Full;
}
