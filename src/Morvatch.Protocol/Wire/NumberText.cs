using System.Globalization;

namespace Morvatch.Protocol;

/// <summary>The text in which fractions travel, so that both players compute from the very same numbers.</summary>
public static class NumberText
{
    /// <summary>Far beyond any force or position, and small enough that physics on it stays finite.</summary>
    public const float Limit = 1e6f;

    private const double Thousand = 1000;

    /// <summary>Three decimals, halves away from zero, never "-0.000".</summary>
    public static string Format(float value) => (Thousandths(value) / 1000m).ToString("0.000", CultureInfo.InvariantCulture);

    /// <summary>Exactly <c>Parse(Format(value))</c>, without the text.</summary>
    public static float Round(float value) => (float)(Thousandths(value) / Thousand);

    /// <summary>The shortest text that reads back as the same number, as pick-up positions use it.</summary>
    /// <remarks>
    /// In the invariant culture, not the device's: a position written "1,5" on one phone would read as 15, or not at all,
    /// on another. <see cref="TryParse"/> takes either mark, so a peer that writes the comma is still understood.
    /// </remarks>
    public static string FormatPlain(float value) => Bounded(value).ToString(CultureInfo.InvariantCulture);

    /// <summary>Like <see cref="TryParse"/>, giving 0 for what is not a number.</summary>
    public static float Parse(string? text) => TryParse(text, out float value) ? value : 0;

    /// <summary>Reads a finite number with either decimal mark and keeps it within <see cref="Limit"/>.</summary>
    public static bool TryParse(string? text, out float value)
    {
        bool isNumber = float.TryParse(text?.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            && float.IsFinite(value);
        value = isNumber ? Bounded(value) : 0;
        return isNumber;
    }

    // A float times 1000 is exact in a double, so this is the only rounding.
    private static long Thousandths(float value) => (long)Math.Round(Bounded(value) * Thousand, MidpointRounding.AwayFromZero);

    private static float Bounded(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -Limit, Limit);
}
