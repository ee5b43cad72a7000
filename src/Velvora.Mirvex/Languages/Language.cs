namespace Velvora.Mirvex.Languages;

/// <summary>The languages that can be chosen. The font does not cover the last three, which show English.</summary>
public enum Language
{
    English,
    Russian,
    German,
    French,
    Spanish,
    Italian,
    Portuguese,
    Japanese,
    ChineseSimplified,
    Korean,
}
