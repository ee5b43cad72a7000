using System.Security.Cryptography;

namespace Velvora.Engine.Assets;

/// <summary>A row of the package catalogue that comes with the game: a zip of data that was left out of the installation.</summary>
public sealed record PackageInfo(string Key, long Size, string Sha256)
{
    public string FileName => $"{Key}.zip";

    public bool Matches(ReadOnlySpan<byte> bytes) =>
        bytes.Length == Size && Convert.ToHexString(SHA256.HashData(bytes)).Equals(Sha256, StringComparison.OrdinalIgnoreCase);
}
