namespace Velvora.Engine.Storage;

/// <summary>The value of one entry: a text, a whole number or a fraction, held without boxing.</summary>
public readonly record struct StoredValue(string? Text, double Number, bool IsWhole)
{
    public static StoredValue Of(string text) => new(text, 0, false);

    public static StoredValue Of(long number) => new(null, number, true);

    public static StoredValue Of(double number) => new(null, number, false);
}
