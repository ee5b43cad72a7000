using System.Runtime.CompilerServices;

namespace Velvora.Engine.Storage;

/// <summary>
/// A sum over all entries, stored beside them in the same commit. SQLite checks the shape of its pages but not what they hold,
/// so a changed byte inside a value passes its check; against the sum it does not.
/// </summary>
/// <remarks>The entries' sums are combined without order, so the dictionary can be walked as it is, and nothing is allocated.</remarks>
internal static class EntryDigest
{
    /// <summary>The entry that holds the sum. The store never sees it: it is taken out when the file is read.</summary>
    public const string Key = "SaveDigest";

    private const ulong Offset = 14695981039346656037;
    private const ulong Prime = 1099511628211;
    private const char Replacement = '\uFFFD';

    public static string Of(Dictionary<string, StoredValue> entries)
    {
        var sum = 0UL;
        foreach (var (key, value) in entries)
        {
            var hash = Add(Offset, key);
            hash = value.Text is { } text ? Add(Mix(hash, 1), text) : Mix(Mix(hash, value.IsWhole ? 2UL : 3UL), BitsOf(value.Number));
            sum ^= Finish(hash);
        }

        return sum.ToString("x16", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <returns>The entries without the sum, or null when the sum is there and does not fit them.</returns>
    public static Dictionary<string, StoredValue>? Checked(Dictionary<string, StoredValue> entries)
    {
        if (!entries.Remove(Key, out var stored))
        {
            // Saves made before the sum was kept.
            return entries;
        }

        return stored.Text == Of(entries) ? entries : null;
    }

    // Zero is stored as one zero whatever its sign.
    private static ulong BitsOf(double number) => number == 0 ? 0 : (ulong)BitConverter.DoubleToInt64Bits(number);

    // The file holds a text as UTF-8, in which a lone half of a surrogate pair is read back as the replacement character.
    // It runs over every letter of the save at each commit, from the first, long before the runtime would optimise it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static ulong Add(ulong hash, string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            if (char.IsHighSurrogate(letter) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                hash = Mix(Mix(hash, letter), text[++i]);
            }
            else
            {
                hash = Mix(hash, char.IsSurrogate(letter) ? Replacement : letter);
            }
        }

        return Mix(hash, 0);
    }

    private static ulong Mix(ulong hash, ulong value) => (hash ^ value) * Prime;

    // Spreads every bit, so that two entries cannot cancel each other in the combined sum by chance of their last steps.
    private static ulong Finish(ulong hash)
    {
        hash ^= hash >> 33;
        hash *= 0xff51afd7ed558ccd;
        hash ^= hash >> 33;
        hash *= 0xc4ceb9fe1a85ec53;
        return hash ^ (hash >> 33);
    }
}
