namespace Velvora.Game.Presentation.Localization;

/// <summary>Names a translated text: a <see cref="LocalizationKeys"/> value, or any other key of the text tables.</summary>
public readonly record struct TextKey(string? Name)
{
    public static implicit operator TextKey(LocalizationKeys key) => new(key == LocalizationKeys.None ? null : key.ToString());

    public static implicit operator TextKey(string name) => new(name);
}
