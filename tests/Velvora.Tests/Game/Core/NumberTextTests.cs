/*
 * Pins the short texts made from floats: whole amounts, the K, M and B suffixes, and seconds shown
 * as minutes.
 */
namespace Velvora.Tests.Game.Core;

/// <summary>Amounts and times as the player reads them.</summary>
public sealed class NumberTextTests
{
    /// <summary>
    /// 2.5 becomes 2 and 999.5 becomes 1000, as rounding halves to even gives. The suffix is chosen
    /// before rounding, so 999,999 reads 1000K and not 1M. Negative amounts get no suffix, and -0.2
    /// loses its sign.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, "0")]
    [InlineData(2.5f, "2")]
    [InlineData(999.5f, "1000")]
    [InlineData(1500f, "1.5K")]
    [InlineData(999_999f, "1000K")]
    [InlineData(1e6f, "1M")]
    [InlineData(2.5e9f, "2.5B")]
    [InlineData(-5000f, "-5000")]
    public void AmountsAreShortened(float value, string expected) => Assert.Equal(expected, value.ToFormatNumber());

    /// <summary>
    /// 150 seconds are 2.5 minutes, cut to 2; 30 seconds are half a minute, written without a
    /// leading zero.
    /// </summary>
    [Theory]
    [InlineData(150f, true, false, "2")]
    [InlineData(30f, false, true, ".5 min")]
    public void SecondsBecomeMinutes(float seconds, bool toInt, bool addMin, string expected) =>
        Assert.Equal(expected, seconds.SecondsToMinutes(toInt, addMin));
}
