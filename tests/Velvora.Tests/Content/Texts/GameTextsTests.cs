/*
 * Checks the text table for gaps and mismatched markers, then checks that a label filled before it
 * joins the scene shows the right language.
 */
using System.Text.RegularExpressions;

namespace Velvora.Tests.Content.Texts;

/// <summary>The text tables, in every language.</summary>
public sealed class GameTextsTests
{
    [Fact]
    public void EveryKeyHasEveryLanguageWithTheSameMarkers()
    {
        var texts = GameTexts.Table.Texts;
        // The enum's first name is left out and needs no text.
        Assert.Empty(Enum.GetNames<LocalizationKeys>().Skip(1).Except(texts.Keys));

        // Sorting lets a translation reorder its markers: "{0} of {1}" and "{1}: {0}" both give
        // "{0}{1}". An unclosed brace is taken too, so it shows as a difference.
        static string Markers(string text) => string.Concat(Regex.Matches(text, @"\{[^}]*\}?").Select(match => match.Value).Order());
        var faults =
            from entry in texts
            from code in LanguageCodes.Translated
            let text = entry.Value.GetValueOrDefault(code)
            where string.IsNullOrWhiteSpace(text) || Markers(text) != Markers(entry.Value["en"])
            select $"{entry.Key} ({code})";
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("de_DE.UTF-8", "Stufe 4")]
    [InlineData("pt-BR", "Nível 4")]
    [InlineData("ja", "Level 4")]
    public void ATextFilledWhileHiddenShowsInTheLanguageOrElseInEnglish(string locale, string expected)
    {
        var language = LanguageCodes.Parse(locale)!.Value;
        using var game = new GameHost(new GameOptions { Logger = new LogRecorder(), Language = language, FirstScene = null });
        var node = new Node("Label");
        var widget = node.Add(new UiText());
        var label = node.Add(new LocalizedText { key = LocalizationKeys.ui_level });

        label.SetValue([4]);
        Stage.Current.Active.Root.Attach(node);
        // The unknown key must leave the earlier text standing, which is why the level is still
        // expected below.
        label.SetKey("no_such_key");

        Assert.Equal(expected, widget.Text);
    }
}
