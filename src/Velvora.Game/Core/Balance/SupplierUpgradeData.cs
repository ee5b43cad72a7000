namespace Velvora.Game.Core.Balance;

/// <summary>One level of a supplier or waiter post.</summary>
public sealed class SupplierUpgradeData
{
    public float movementSpeed = 4;

    /// <summary>The items that each worker carries.</summary>
    public int capacity = 1;

    /// <summary>The number of workers.</summary>
    public int amount = 1;
}
