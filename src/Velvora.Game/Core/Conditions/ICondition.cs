namespace Velvora.Game.Core.Conditions;

/// <summary>Something that becomes true in a hotel. Users copy an authored condition, subscribe, and then initialize the copy.</summary>
public interface ICondition
{
    /// <summary>Raised on every relevant change while the condition holds, so possibly more than once, but never by Initialize.</summary>
    event Action<ICondition>? OnConditionFullfiled;

    ICondition Copy();

    bool IsTrue();

    void Initialize();

    void Deinitialize();
}
