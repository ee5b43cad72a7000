namespace Velvora.Game.Core.Packages;

/// <summary>A hotel's own conditions for fetching packages, beside those of the catalogue.</summary>
public sealed class BundlesLoadTriggerHelper : Component
{
    public required List<BundleDownloadTrigger> conditions;

    /// <summary>Raised with the key of the package.</summary>
    public event Action<string>? OnConditionFulfilled;

    public void Initialize()
    {
        foreach (var (_, condition) in conditions)
        {
            condition.Initialize();
            if (!condition.IsTrue())
            {
                condition.OnConditionFullfiled += Condition_OnConditionFullfiled;
            }
        }
    }

    public void Deinitialize()
    {
        foreach (var (_, condition) in conditions)
        {
            condition.Deinitialize();
            condition.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        }
    }

    private void Condition_OnConditionFullfiled(ICondition fulfilled)
    {
        fulfilled.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        OnConditionFulfilled?.Invoke(conditions.First(trigger => trigger.condition == fulfilled).bundleName);
    }

    /// <summary>A package and the condition on which it is wanted.</summary>
    public sealed record BundleDownloadTrigger(string bundleName, ICondition condition);
}
