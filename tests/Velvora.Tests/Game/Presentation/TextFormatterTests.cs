/*
 * Checks how TextFormatter numbers and fills markers, turns line break spellings into real ones
 * and applies an outer format.
 */
namespace Velvora.Tests.Game.Presentation;

/// <summary>Filling the markers of a text.</summary>
public sealed class TextFormatterTests
{
    /// <summary>
    /// Each {n} takes the next parameter, and stays as a numbered marker when there is none. In an
    /// outer format {0} is the text and parameters start at {1}.
    /// </summary>
    [Theory]
    [InlineData("{n} in {n} min", "", "a in b min", "a", "b", "c")]
    [InlineData("Earn {n} in {n}", "", "Earn {0} in {1}", "a")]
    [InlineData("{n}{n}{n}{n}{n}{n}{n}{n}{n}{n}{n}!", "", "abcdefghijk!", "a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k")]
    [InlineData("cut {n", "", "cut {0", "a")]
    [InlineData(@"a/nb\nc\Nd", "", "a\nb\nc\nd")]
    [InlineData("broken { text", "", "broken { text", "a")]
    [InlineData("5", "+{0}", "+5")]
    [InlineData("5", "{0} {2}{1}", "5 ba", "a", "b")]
    [InlineData("5", "{0} {1}", "5")]
    public void TextsAreFormatted(string text, string format, string expected, params string[] parameters) =>
        Assert.Equal(expected, TextFormatter.Format(text, parameters, format));
}
