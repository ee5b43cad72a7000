namespace Velvora.Game.Economy.Customization;

/// <summary>One design item. Id 0 is the one in use while none is saved.</summary>
public sealed class ShopItemData
{
    public required CustomizationItemType type;
    public int id;
    public Cost cost = new();
    public Sprite? picture;
    public DesignMaterial? material;
    public DesignTexture? texture;

    /// <summary>The model of a bed design.</summary>
    public Mesh? mesh;
}
