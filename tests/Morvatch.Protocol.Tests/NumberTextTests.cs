/*
 * Fixes how numbers are written to and read from message text, whatever the culture, and checks
 * that the shortcut Round agrees with Format followed by Parse.
 */
using System.Globalization;

namespace Morvatch.Protocol.Tests;

public class NumberTextTests
{
    /// <summary>
    /// Seven digits come first, then three decimals: 123456.79 becomes 123456.8 and so 123456.800.
    /// Halves go away from zero, and a small negative keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, "-0.250")]
    [InlineData(12f, "12.000")]
    [InlineData(1234.5f, "1234.500")]
    [InlineData(0.0625f, "0.063")]
    [InlineData(-0.0625f, "-0.063")]
    [InlineData(-0.0004f, "-0.000")]
    [InlineData(float.NaN, "0.000")]
    [InlineData(1.0005f, "1.001")]
    [InlineData(0.1235f, "0.124")]
    [InlineData(-2.0005f, "-2.001")]
    [InlineData(123456.79f, "123456.800")]
    public void ThreeDecimalsAreWrittenFromSevenDigitsAlikeInEveryCulture(float value, string text)
    {
        // A decimal comma makes any use of the current culture show up in the text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        Assert.Equal(text, NumberText.Format(value));
        Assert.Equal("-1.5", NumberText.FormatPlain(-1.5f));
    }

    [Theory]
    [InlineData("-1.5", -1.5f)]
    [InlineData("-1,5", -1.5f)]
    [InlineData("1E-05", 0.00001f)]
    [InlineData("1e30", NumberText.Limit)]
    [InlineData("NaN", 0)]
    [InlineData("Infinity", 0)]
    [InlineData("", 0)]
    public void OutsideTextAlwaysGivesAUsableNumber(string text, float value) => Assert.Equal(value, NumberText.Parse(text));

    [Fact]
    public void RoundingGivesTheBitsOfTheRoundTrip()
    {
        var random = new Random(1);
        for (int i = 0; i < 200_000; i++)
        {
            // Magnitudes stay below 5,000,000. Bits are compared because they tell -0 from 0.
            float value = (random.NextSingle() - 0.5f) * MathF.Pow(10, random.Next(-4, 8));
            Assert.Equal(
                BitConverter.SingleToInt32Bits(NumberText.Parse(NumberText.Format(value))),
                BitConverter.SingleToInt32Bits(NumberText.Round(value)));
        }
    }
}
