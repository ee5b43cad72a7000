namespace Velvora.Tests.Support;

/// <summary>An empty folder that is deleted when the test ends.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("velvora-").FullName;

    public DataFolder Data => new(Root);

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
