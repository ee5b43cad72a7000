/*
 * Holds no state and stays false without ever reporting, so a FeatureGate given it opens only in a
 * restarted hotel.
 */
namespace Velvora.Game.Core.Conditions;

/// <summary>Never holds.</summary>
public sealed class AlwaysLocked : Condition
{
    public override ICondition Copy() => new AlwaysLocked();

    public override bool IsTrue() => false;

    public override void Initialize()
    {
    }

    public override void Deinitialize()
    {
    }
}
