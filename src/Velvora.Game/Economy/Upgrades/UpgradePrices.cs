namespace Velvora.Game.Economy.Upgrades;

/// <summary>What the next levels for sale cost, which the quests' rewards, the cash offers and the money offer follow.</summary>
public static class UpgradePrices
{
    /// <summary>The dearest next level for sale among the active upgraders: the largest amount of its cost's first price, 0 if none.</summary>
    public static float Dearest(IReadOnlyList<BaseUpgrader> upgraders, GameData data)
    {
        var dearest = 0f;
        for (var i = 0; i < upgraders.Count; i++)
        {
            var upgrader = upgraders[i];
            if (!upgrader.Node.IsActiveInScene)
            {
                continue;
            }

            if (upgrader.LinkedObject is not { } item)
            {
                Log.Warning($"Upgradable object isn't initialized. Can't receive update cost. {upgrader.Node.Name} ");
            }
            else if (upgrader.CanUpgrade
                && data.GetRoomUnlockDataRemote(item.Id)?.costs.ElementAtOrDefault(upgrader.Level) is { Price: [var first, ..] })
            {
                dearest = MathF.Max(dearest, first.value);
            }
        }

        return dearest;
    }
}
