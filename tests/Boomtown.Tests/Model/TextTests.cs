/*
 * Checks the texts shown to the player: amounts with their scale words, effect descriptions, and
 * colours read from hex digits or made lighter and darker. An amount below a threshold is written
 * out in the current culture, while one from the threshold on is cut to groups of a thousand and
 * gets a scale name that does not depend on the culture. The exact strings matter, since rounding,
 * cutting and trailing zeros differ between the two ranges.
 */
namespace Boomtown.Tests.Model;

public sealed class TextTests : ModelTest
{
    private const double Infinity = double.PositiveInfinity;

    /// <summary>
    /// Below the threshold amounts are rounded, so 999,999.999 reads 1,000,000.00. From it on
    /// digits are cut after rounding to whole units: 1,999,999 gives 1.999 but 1,999,999.5 gives
    /// 2.000. Letters count groups of a thousand with A for none, so 1e75 is group 25, Z, and 1e78
    /// is AA. Infinity reads like the largest double.
    /// </summary>
    [Theory]
    [InlineData(0.1, "illions", "0.100")]
    [InlineData(0.25, "illions", "0.25")]
    [InlineData(-5, "illions", "-5.000")]
    [InlineData(1.005, "illions", "1.01")]
    [InlineData(999_999.999, "illions", "1,000,000.00")]
    [InlineData(1e6, "illions", "1.000 million")]
    [InlineData(1_999_999, "illions", "1.999 million")]
    [InlineData(1_999_999.5, "illions", "2.000 million")]
    [InlineData(12_345_678_901, "illions", "12.345 billion")]
    [InlineData(123_456_789_012, "chars", "123.456 D")]
    [InlineData(1_234_567, "science", "1.234e6")]
    [InlineData(1_234_567, "other", "1.234 ")]
    [InlineData(1e23, "illions", "100.000 sextillion")]
    [InlineData(1e75, "chars", "1.000 Z")]
    [InlineData(1e78, "chars", "1.000 AA")]
    [InlineData(1e100, "illions", "10.000 duotrigintillion")]
    [InlineData(1e156, "chars", "1.000 BA")]
    [InlineData(double.MaxValue, "chars", "179.769 CY")]
    [InlineData(Infinity, "illions", "179.769 uncentillion")]
    [InlineData(Infinity, "science", "179.769e306")]
    public void AnAmountIsGroupedBelowTheThresholdAndCutToAScaleFromItOn(double amount, string scale, string text) =>
        Assert.Equal(text, NumberUtility.Convert(amount, scale, 1e6));

    [Fact]
    public void DecimalsCanBeLeftOut()
    {
        // Without decimals the two ranges still differ: 1.5 billion is cut to 1, while 1234.6 is
        // rounded to 1,235.
        Assert.Equal("1 billion", NumberUtility.Convert(1.5e9, "illions", 1e9, trailingZeros: false));
        Assert.Equal("1,235", NumberUtility.Convert(1234.6, "illions", 1e9, trailingZeros: false));
        Assert.Equal("2 million", NumberUtility.Convert(2.5e6, "illions", 1e6, true, 0));
        Assert.Equal("5,000", NumberUtility.ConvertNormal(5000, "illions", 10000));
        Assert.Equal("12 thousand", NumberUtility.ConvertNormal(12345, "illions", 10000));
        Assert.Equal("500 hundred", NumberUtility.ConvertNormal(500, "illions", 100));
        Assert.Equal("In.fin", NumberUtility.Convert(500, "illions", 100));
    }

    [Fact]
    public void EveryPowerOfTenReadsAsOne()
    {
        // Covers 1e6 to 1e308, the last power a double holds. For 1e7 the remainder 1 gives 10 and
        // the exponent 6, so 10.000e6.
        foreach (int power in Enumerable.Range(6, 303))
            Assert.Equal($"{Math.Pow(10, power % 3)}.000e{power / 3 * 3}", NumberUtility.Convert(double.Parse($"1e{power}"), "science", 1e6));
        // One name for each group from 0 to 102, as 1e306 is group 102.
        Assert.Equal(103, NumberUtility.illions.Values.Distinct().Count());
    }

    [Fact]
    public void TheCultureShapesPlainNumbersButNotScaledOnes()
    {
        UseCulture("de-DE");

        // The dot groups thousands here, but in the scaled amount below it is a decimal point in
        // every culture.
        Assert.Equal("1.234,50", NumberUtility.Convert(1234.5, "illions", 1e6));
        Assert.Equal("1.234 million", NumberUtility.Convert(1_234_567, "illions", 1e6));
        Assert.Equal("179 uncentillion", NumberUtility.ConvertNormal(Infinity, "illions"));
        Assert.Equal("Profit of Hotels x7,77", EffectTypeDescription.GetDescription("Profit", 7.77, "Hotel", "Hotels"));
    }

    /// <summary>
    /// A speed effect scales the run time, so 0.2 reads as its reciprocal, x5. 0.100000001490116 is
    /// the float 0.1 widened to a double and must still read 10%. Types are matched by case; an
    /// unknown one gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("Cost", 0.100000001490116, "Hotels", "Hotels are 10% cheaper")]
    [InlineData("Cost", 0.999989986419678, "Everything", "Everything is 99.999% cheaper")]
    [InlineData("Speed", 0.2, "Hotels", "Speed of Hotels x5")]
    [InlineData("Profit", 999_999_999, "Hotels", "Profit of Hotels x999999999")]
    [InlineData("Multiplier", 10, "Everything", "Profit of Everything x10")]
    [InlineData("Run", 0, "Hotels", "Runs Hotels")]
    [InlineData("Buy", 25, "Hotels", "+25 Hotels")]
    [InlineData("TimeJump", 24, "Hotels", "24 Hour time jump")]
    [InlineData("iEffect", 0.07, "Hotels", "Investor effectiveness +7%")]
    [InlineData("Gold", 5, "Hotels", "5 Gold")]
    [InlineData("Luck", 1, "Hotels", "Try your luck")]
    [InlineData("cost", 1, "Hotels", "")]
    public void AnEffectIsDescribedInOneLine(string type, double effect, string target, string text) =>
        Assert.Equal(text, EffectTypeDescription.GetDescription(type, effect, "unread", target));

    /// <summary>
    /// The prefix is optional, a lone seventh digit is ignored, and only a full pair after the
    /// sixth sets the alpha: 80 is 128.
    /// </summary>
    [Theory]
    [InlineData("#3872AAFF", 255), InlineData("3872aa", 255), InlineData("0x3872AA", 255), InlineData("3872AA8", 255), InlineData("#3872AA80", 128)]
    public void AColourIsReadFromHexDigits(string hex, int alpha) =>
        Assert.Equal(new Color(56 / 255f, 114 / 255f, 170 / 255f, alpha / 255f), ColorUtility.HexToColor(hex));

    [Theory]
    [InlineData("#3872A"), InlineData("0X3872AA")]
    public void ABadColourFails(string hex) => Assert.ThrowsAny<Exception>(() => ColorUtility.HexToColor(hex));

    /// <summary>
    /// A positive factor moves each channel towards 255: 131 + 124 * 0.3 = 168.2, cut to 168. A
    /// negative one scales it down: 131 * 0.5 = 65.5, cut to 65. The alpha of 9 is not kept.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 168, 199, 125), InlineData(-0.5f, 65, 88, 35)]
    public void BrightnessIsCutToWholeBytesAndOpaque(float factor, byte red, byte green, byte blue) =>
        Assert.Equal(new ByteColor(red, green, blue), ColorUtility.ChangeColorBrightness(new ByteColor(131, 176, 70, 9), factor));
}
