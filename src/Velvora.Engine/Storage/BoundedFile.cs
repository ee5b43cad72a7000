using System.Text;

namespace Velvora.Engine.Storage;

/// <summary>A file of lines that never outgrows its limit: when full it becomes the one older file beside it, and starts anew.</summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    private FileStream? stream;

    /// <summary>Where the lines go that no longer fit.</summary>
    public string OlderPath { get; } = Path.ChangeExtension(path, ".old" + Path.GetExtension(path));

    /// <returns>False when the line could not be written; the next one tries again.</returns>
    public bool AppendLine(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            stream ??= Open();
            if (stream.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, OlderPath, overwrite: true);
                stream = Open();
            }

            stream.Write(bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Dispose();
            return false;
        }
    }

    /// <summary>Removes the file and the older one. The next line starts a new file.</summary>
    /// <returns>False when either could not be removed.</returns>
    public bool Delete()
    {
        Dispose();
        try
        {
            File.Delete(path);
            File.Delete(OlderPath);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Unbuffered, so that the last lines before a crash are there.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
