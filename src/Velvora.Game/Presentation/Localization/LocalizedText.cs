using System.Globalization;

namespace Velvora.Game.Presentation.Localization;

/// <summary>Shows a translated or plain text on the text widget of its node.</summary>
public sealed class LocalizedText : Component
{
    public TextKey key;
    public bool isUpperCase;
    public string specialFormat = "";

    private bool wasSet;

    /// <summary>What filled the key's markers; null while a plain text is shown.</summary>
    private string[]? keyParameters;

    public UiText Text
    {
        get => field ??= Node.Get<UiText>();
        set;
    }

    public Color Color
    {
        get => Text.Color;
        set => Text.Color = value;
    }

    /// <summary>The text in the current language as it stands in the tables; empty for an unknown key.</summary>
    public static string GetLocalizedText(TextKey key) => key.Name is null ? "" : MirvexSdk.GetLocalizedString(key.Name);

    /// <summary>Shows the text of a key; the text stays as it was when the key is unknown.</summary>
    public void SetKey(TextKey newKey, params string[] parameters)
    {
        key = newKey;
        if (key.Name is not null && MirvexSdk.HasLocalizedMessage(key.Name))
        {
            SetValue(parameters);
        }
    }

    public void SetValue(LocalizationKeys newKey) => SetKey(newKey);

    public void SetValue(TextKey newKey, string[] parameters) => SetKey(newKey, parameters);

    public void SetValue(TextKey newKey, int[] parameters) => SetKey(newKey, AsTexts(parameters));

    /// <summary>Shows a plain text and keeps the key.</summary>
    public void SetValue(string text)
    {
        keyParameters = null;
        SetText(text, []);
    }

    /// <summary>Shows the text of the kept key with its markers filled.</summary>
    public void SetValue(string[] parameters) => SetText(GetLocalizedText(key), keyParameters = parameters);

    public void SetValue(int[] parameters) => SetValue(AsTexts(parameters));

    /// <summary>Shows a key's text again, after a change of language.</summary>
    public void Retranslate()
    {
        if (keyParameters is not null)
        {
            SetValue(keyParameters);
        }
    }

    protected override void OnCreate()
    {
        // A text may be filled while its node is still off, and must not lose that when the node first comes on.
        if (!wasSet)
        {
            SetKey(key);
        }
    }

    private static string[] AsTexts(int[] numbers) => Array.ConvertAll(numbers, number => number.ToString(CultureInfo.InvariantCulture));

    private void SetText(string text, string[] parameters)
    {
        wasSet = true;
        var shown = TextFormatter.Format(text, parameters, specialFormat);
        Text.Text = isUpperCase ? shown.ToUpperInvariant() : shown;
    }
}
