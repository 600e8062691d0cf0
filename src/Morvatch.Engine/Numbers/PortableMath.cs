namespace Morvatch.Engine.Numbers;

/// <summary>
/// Functions that give the same bits on every system, because they use only the four operations and the square root, which
/// IEEE 754 fixes. The runtime's own may differ in the last place, and two players' boards must not. Angles are radians.
/// </summary>
public static class PortableMath
{
    private const int Terms = 12;
    private const double Ln2 = 0.6931471805599453;

    public static float Sin(float angle) => (float)Sine(angle);

    public static float Cos(float angle) => (float)Sine(angle + Math.PI / 2);

    public static float Atan2(float y, float x)
    {
        if (x == 0 && y == 0)
            return 0;

        double rise = Math.Abs(y);
        double run = Math.Abs(x);
        double angle = rise <= run ? Arctangent(rise / run) : Math.PI / 2 - Arctangent(run / rise);
        if (x < 0)
            angle = Math.PI - angle;
        return (float)(y < 0 ? -angle : angle);
    }

    /// <summary>Two to the given power.</summary>
    public static float Exp2(float power)
    {
        double whole = Math.Round(power);
        double x = (power - whole) * Ln2;
        double sum = 1;
        for (int n = Terms; n > 0; n--)
            sum = 1 + x / n * sum;
        return (float)Math.ScaleB(sum, (int)whole);
    }

    public static float Length(Vector2 vector) => MathF.Sqrt(vector.X * vector.X + vector.Y * vector.Y);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A vector of no length stays as it is.</summary>
    public static Vector2 Normalize(Vector2 vector) => Length(vector) is > 0 and var length ? vector / length : vector;

    /// <summary>The vector of length 1 that points along an angle.</summary>
    public static Vector2 Direction(float angle) => new(Cos(angle), Sin(angle));

    public static float AngleOf(Vector2 vector) => Atan2(vector.Y, vector.X);

    /// <summary>The runtime's interpolation fuses its multiplication and addition on some processors; this never does.</summary>
    public static float Lerp(float from, float to, float t) => t == 1 ? to : from + (to - from) * t;

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => new(Lerp(from.X, to.X, t), Lerp(from.Y, to.Y, t));

    private static double Sine(double angle)
    {
        double x = angle - Math.Tau * Math.Round(angle / Math.Tau);
        if (Math.Abs(x) > Math.PI / 2)
            x = Math.CopySign(Math.PI, x) - x;

        double sum = 1;
        for (int n = Terms; n > 0; n--)
            sum = 1 - x * x / (2 * n * (2 * n + 1)) * sum;
        return x * sum;
    }

    /// <summary>For 0 to 1. Halving the angle twice brings it to where the series converges fast.</summary>
    private static double Arctangent(double x)
    {
        x /= 1 + Math.Sqrt(1 + x * x);
        x /= 1 + Math.Sqrt(1 + x * x);
        double sum = 0;
        for (int n = Terms; n >= 0; n--)
            sum = 1.0 / (2 * n + 1) - x * x * sum;
        return 4 * x * sum;
    }
}
