using System.Globalization;

namespace Morvatch.Protocol;

/// <summary>The text in which fractions travel, so that both players compute from the very same numbers.</summary>
public static class NumberText
{
    /// <summary>Far beyond any force or position, and small enough that physics on it stays finite.</summary>
    public const float Limit = 1e6f;

    /// <summary>The three decimals as the runtime writes a float in them.</summary>
    private const string ThreeDecimals = "0.000";

    /// <summary>The longest text of a number within <see cref="Limit"/>, and some to spare.</summary>
    private const int LongestText = 32;

    /// <summary>
    /// Three decimals, as the runtime's own format writes them in the invariant culture: from the float's seven significant
    /// digits, halves away from zero, so 1.0005 gives "1.001" though the float lies just below it; a small negative gives
    /// "-0.000".
    /// </summary>
    public static string Format(float value)
    {
        Span<char> text = stackalloc char[LongestText];
        return new string(Write(value, text));
    }

    /// <summary>Exactly <c>Parse(Format(value))</c>, without a text on the heap.</summary>
    public static float Round(float value)
    {
        Span<char> text = stackalloc char[LongestText];
        return float.Parse(Write(value, text), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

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

    private static ReadOnlySpan<char> Write(float value, Span<char> text)
    {
        Bounded(value).TryFormat(text, out int length, ThreeDecimals, CultureInfo.InvariantCulture);
        return text[..length];
    }

    private static float Bounded(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, -Limit, Limit);
}
