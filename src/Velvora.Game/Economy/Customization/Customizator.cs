/*
 * Joins the design catalogue to the things in a hotel that can wear it. Initialize has to come
 * first: it sets the currency of the prices, gathers the beds and props, and puts back the designs
 * saved as used. From then on ApplyCustomization writes the player's choice into a design's
 * material and ApplyCustomizationByLevel writes the star level's look, which shows only where
 * nothing is chosen.
 */
namespace Velvora.Game.Economy.Customization;

/// <summary>Dresses a hotel in the designs of its star level and in those that the player has in use.</summary>
public sealed class Customizator : Component
{
    /// <summary>The shops' catalogue. Its prices are asked in the hotel's main currency.</summary>
    public required List<CustomizationTarget> custom;
    public required List<CustomizationSet> customizationSetByLevel;

    private List<Bed> beds = [];
    private List<PropsSkinSwitcher> allProps = [];

    public void Initialize(GameSession session)
    {
        beds = session.Hotel.Node.FindAllBelow<Bed>(includeInactive: true);
        allProps = session.Hotel.Node.FindAllBelow<PropsSkinSwitcher>(includeInactive: true);
        foreach (var design in custom.SelectMany(shop => shop.Collection).SelectMany(collection => collection.Collection))
        {
            design.cost.Price.ForEach(price => price.currency = session.GameData.CurrentCurrency);
        }

        foreach (var used in session.GameData.currentHotel.GetAllUsed())
        {
            // A saved id that the catalogue does not hold is passed over, and the rest are still
            // applied.
            if (Find(used.targetType, used.type, used.id) is { } item)
            {
                ApplyCustomization(item);
            }
        }
    }

    public List<ShopItemData>? GetCustomizeData(CustomizeTargetType target, CustomizationItemType type) =>
        custom.Find(shop => shop.type == target)?.Collection.Find(collection => collection.type == type)?.Collection;

    public ShopItemData? Find(CustomizeTargetType target, CustomizationItemType type, int id) =>
        GetCustomizeData(target, type)?.Find(item => item.id == id);

    public void ApplyCustomization(ShopItemData data)
    {
        if (data.type == CustomizationItemType.Bed)
        {
            beds.ForEach(bed => bed.SetMesh(data.mesh));
        }

        // A null texture clears the player's choice, which lets the star level's look through.
        data.material?.Choose(data.texture);
    }

    /// <summary>A level beyond the last set gets the last.</summary>
    public void ApplyCustomizationByLevel(int level)
    {
        // Levels count from 0 here. With three sets, level 5 becomes 2; with no sets the result is
        // -1 and nothing changes.
        level = Math.Min(level, customizationSetByLevel.Count - 1);
        if (level >= 0)
        {
            customizationSetByLevel[level].items.ForEach(item => item.material?.SetForLevel(item.texture));
            allProps.ForEach(prop => prop.SetLevel(level));
        }
    }

    public bool HasDesignForLevel(int level) => level < customizationSetByLevel.Count;

    /// <summary>
    /// There is no fallback to the last set here, so a level past it throws; HasDesignForLevel
    /// tells beforehand.
    /// </summary>
    public string GetDesignIcon(int level) => customizationSetByLevel[level].designIcon;
}
