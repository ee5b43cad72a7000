/*
 * Lets the player preview, buy and apply designs for the current hotel. Ownership and the design
 * in use are kept in the hotel's save record, while the hotel's customizer changes what is shown.
 * Previewing touches only the customizer, buying pays and records ownership, and using does both
 * record and show.
 */
namespace Velvora.Game.Core.Sessions;

/// <summary>Previewing, buying and using design items.</summary>
public sealed partial class GameSession
{
    /// <summary>Shows a design at once, and returns the action that brings back the one in use.</summary>
    public Action TryCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        var customizer = Hotel.Customizator;
        // Looked up before the preview is applied, so the returned action holds the earlier
        // design; id 0 is sought when the save has none in use.
        var inUse = customizer.Find(targetType, data.type, GameData.currentHotel.GetUsedCustomize(targetType, data.type)?.id ?? 0);
        customizer.ApplyCustomization(data);
        return () => customizer.ApplyCustomization(inUse ?? new ShopItemData { type = data.type, material = data.material });
    }

    /// <summary>
    /// A free design counts as owned even with no entry in the save.
    /// </summary>
    public bool OwnsCustomize(CustomizeTargetType targetType, ShopItemData data) =>
        data.cost.IsZero || GameData.currentHotel.GetUnlockedCustomize(targetType, data.type, data.id) is not null;

    public bool BuyCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        if (!TryPay(data.cost, "design"))
        {
            return false;
        }

        // Buying only records ownership; UseCustomize must follow to put the design in use.
        UnlockCustomize(targetType, data);
        Events.Emit(new BuyCustomizeEvent(targetType, data.type));
        return true;
    }

    public void UnlockCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        GameData.currentHotel.UnlockCustomize(targetType, data.type, data.id);
        GameData.Dirty();
    }

    /// <summary>Does nothing for a design that is neither free nor owned.</summary>
    public void UseCustomize(CustomizeTargetType targetType, ShopItemData data)
    {
        if (!OwnsCustomize(targetType, data))
        {
            return;
        }

        UnlockCustomize(targetType, data);
        GameData.currentHotel.SetUseCustomize(targetType, data.type, data.id);
        Hotel.Customizator.ApplyCustomization(data);
        Events.Emit(new CustomizeEvent(targetType, data.type));
    }
}
