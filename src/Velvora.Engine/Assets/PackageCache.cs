using System.IO.Compression;

namespace Velvora.Engine.Assets;

/// <summary>The downloaded packages. They are read from their zips and never unpacked, so no name inside one can reach a file.</summary>
internal sealed class PackageCache(string folder)
{
    /// <summary>A damaged or unreadable package counts as missing.</summary>
    public bool Holds(PackageInfo package) => ReadChecked(package) is not null;

    public string ReadText(PackageInfo package, string entryName)
    {
        var bytes = ReadChecked(package) ?? throw new IOException($"The package {package.Key} is missing or damaged.");
        using var zip = new ZipArchive(new MemoryStream(bytes));
        var entry = zip.GetEntry(entryName) ?? throw new FileNotFoundException($"The package {package.Key} holds no {entryName}.");
        using var reader = new StreamReader(entry.Open());
        return reader.ReadToEnd();
    }

    /// <summary>The package appears whole or not at all.</summary>
    public void Store(PackageInfo package, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var partial = PathOf(package) + ".part";
        File.WriteAllBytes(partial, bytes);
        File.Move(partial, PathOf(package), overwrite: true);
    }

    public void Remove(PackageInfo package)
    {
        if (File.Exists(PathOf(package)))
        {
            File.Delete(PathOf(package));
        }
    }

    private string PathOf(PackageInfo package) => Path.Combine(folder, package.FileName);

    private byte[]? ReadChecked(PackageInfo package)
    {
        try
        {
            var file = new FileInfo(PathOf(package));
            return file.Exists && file.Length == package.Size && File.ReadAllBytes(file.FullName) is var bytes && package.Matches(bytes)
                ? bytes
                : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
