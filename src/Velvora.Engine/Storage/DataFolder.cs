namespace Velvora.Engine.Storage;

/// <summary>Where the game keeps its files. Naming a path creates nothing.</summary>
public sealed class DataFolder(string root)
{
    /// <summary>The system's usual place for a user's data.</summary>
    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velvora");

    public string Root { get; } = Path.GetFullPath(root);

    public string Save => Path.Combine(Root, "save.db");

    public string GoodCopy => Path.Combine(Root, "save.good.db");

    public string Lock => Path.Combine(Root, "save.lock");

    public string Settings => Path.Combine(Root, "settings.json");

    public string Packages => Path.Combine(Root, "packages");

    public string AnalyticsEvents => Path.Combine(Root, "analytics", "events.jsonl");

    public string LogFile => Path.Combine(Root, "logs", "velvora.log");
}
