namespace Velvora.Content.Designs;

/// <summary>Gathers what designs can repaint while a hotel is built, and then makes its catalogue and its sets by star level.</summary>
public sealed class HotelDesigns
{
    /// <summary>What a star level's new design is shown as: the roller of the design stands, which sell designs too.</summary>
    private static readonly string DesignIcon = IconContent.KeyOf(nameof(Icons.Design));

    private readonly Dictionary<(CustomizeTargetType, CustomizationItemType), DesignMaterial> materials =
        DesignTable.Pages.ToDictionary(page => (page.Target, page.Type), _ => new DesignMaterial());

    /// <summary>Lets designs repaint a floor or a wallpaper of the given size.</summary>
    public void Surface(CustomizeTargetType target, CustomizationItemType type, Node node, Scenery scenery, Vector2 size, float glow = 0) =>
        Follow(target, type, node, texture => scenery.Surface(DesignTable.Style(texture), size, glow));

    /// <summary>Lets designs repaint a prop or, for a bed, replace it.</summary>
    public void Prop(CustomizeTargetType target, CustomizationItemType type, Node node, Scenery scenery, string prop)
    {
        if (type == CustomizationItemType.Bed)
        {
            node.Add(new Bed(node.Get<MeshRenderer>()));
            return;
        }

        Follow(target, type, node, texture =>
            (scenery with { Palette = DesignTable.Painted(scenery.Palette, type, texture) }).MeshOf(prop));
    }

    public Customizator Finish(HotelDesign design, Currency currency)
    {
        // The second hallway's price is a fair measure of what money is worth in a hotel.
        var unit = ContentFiles.Read<Dictionary<string, List<int>>>(HotelDesign.PathOf(design.Id, "prices.json"))["Zone_2"][0];
        return new Customizator
        {
            custom =
            [
                .. DesignTable.Pages
                    .GroupBy(page => page.Target, page => new CustomizationCollection(page.Type, Catalogue(page, currency, unit)))
                    .Select(shop => new CustomizationTarget(shop.Key, [.. shop])),
            ],
            customizationSetByLevel = [.. Enumerable.Range(0, StarTrophy.Levels).Select(level => LevelSet(design.Theme, level))],
        };
    }

    private List<ShopItemData> Catalogue(DesignTable.Page page, Currency currency, int unit) =>
    [
        .. page.Pictures.Select((picture, id) => new ShopItemData
        {
            type = page.Type,
            id = id,
            cost = new Cost(currency, unit * id / 2),
            picture = picture,
            material = materials[(page.Target, page.Type)],
            texture = id == 0 ? null : page.Designs[id - 1],
            mesh = id > 0 && page.Type == CustomizationItemType.Bed ? page.Model(id - 1) : null,
        }),
    ];

    /// <summary>Each star level dresses the lobby in the colours of another of the hotel's own room looks.</summary>
    private CustomizationSet LevelSet(HotelTheme theme, int level)
    {
        var looks = theme.Rooms.Skip(1).SelectMany(options => options).ToList();
        var colors = level == 0 ? null : looks[(level - 1) % looks.Count].Colors;
        var texture = colors is null
            ? null
            : new DesignTexture(colors.GetValueOrDefault("main", "main"), colors.GetValueOrDefault("accent", "accent"), "carpet");
        ShopItemData Item(CustomizationItemType type) =>
            new() { type = type, material = materials[(CustomizeTargetType.Hotel, type)], texture = texture };
        return new CustomizationSet(DesignIcon, [Item(CustomizationItemType.Carpet), Item(CustomizationItemType.Sofa)]);
    }

    private void Follow(CustomizeTargetType target, CustomizationItemType type, Node node, Func<DesignTexture, Mesh> paint)
    {
        var renderer = node.Get<MeshRenderer>();
        var own = renderer.Mesh;
        materials[(target, type)].OnChanged += texture => renderer.Mesh = texture is null ? own : paint(texture);
    }
}
