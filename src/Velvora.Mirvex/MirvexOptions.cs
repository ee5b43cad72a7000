namespace Velvora.Mirvex;

/// <summary>What the host hands the publisher layer at start.</summary>
public sealed record MirvexOptions
{
    /// <summary>The built-in configuration; the layer takes it over.</summary>
    public required MirvexGameConfig Defaults { get; init; }

    public required TextTable Texts { get; init; }

    /// <summary>Stands for what the publisher would deliver remotely.</summary>
    public ConfigFile? RemoteConfig { get; init; }

    /// <summary>Holds the settings and the analytics file; null to touch no file.</summary>
    public DataFolder? Folder { get; init; }

    /// <summary>The game's save, which analytics must never crowd out of the disk.</summary>
    public KeyValueStore? Save { get; init; }

    public IPurchaseStore Store { get; init; } = new LocalStore(new Dictionary<string, string>());

    public Language Language { get; init; }
}
