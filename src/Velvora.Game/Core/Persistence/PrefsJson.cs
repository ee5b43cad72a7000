namespace Velvora.Game.Core.Persistence;

/// <summary>A live object kept as JSON in one entry, which is read as <see cref="StoredJson"/> reads it.</summary>
public sealed class PrefsJson<T>(string name, T defaultValue, bool isPrecious = false) : PrefsString(name, "")
    where T : class
{
    public new T Value { get; } = StoredJson.Read<T>(name, isPrecious) ?? defaultValue;

    public override void Save() => Write(Json.Write(Value));
}
