/*
 * Compares one upgrader's level with a threshold and reports level changes that leave it met.
 * IsTrue reads the upgrader directly, so it answers before Initialize too.
 */
namespace Velvora.Game.Core.Conditions;

/// <summary>Holds once an object of the hotel has reached a level.</summary>
public sealed class IsLevelReachedCondition(BaseUpgrader upgrader, int level) : Condition
{
    public BaseUpgrader Target => upgrader;

    public int Level => level;

    /// <summary>
    /// The copy has its own subscribers but watches the same upgrader.
    /// </summary>
    public override ICondition Copy() => new IsLevelReachedCondition(upgrader, level);

    public override bool IsTrue() => upgrader.Level >= level;

    public override void Initialize()
    {
        Deinitialize();
        upgrader.OnItemLevelChanged += Target_OnItemLevelChanged;
    }

    public override void Deinitialize() => upgrader.OnItemLevelChanged -= Target_OnItemLevelChanged;

    private void Target_OnItemLevelChanged(int newLevel, bool force) => ReportIfTrue();
}
