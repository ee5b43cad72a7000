/*
 * Defines the designs on sale, as pages that join a target, an item type and a list of textures.
 * The shops read Pages for their tabs and pictures, and HotelDesigns reads them for the catalogue
 * and for the materials to repaint. Painted turns a texture into a palette for props, and Style
 * turns it into a pattern for surfaces.
 */
using static Velvora.Game.Economy.Customization.CustomizationItemType;

namespace Velvora.Content.Designs;

/// <summary>The designs that the two shops sell, the same in every hotel.</summary>
internal static class DesignTable
{
    /// <summary>
    /// These carry no pattern, since most pages use them only to colour a prop; the hotel's carpet
    /// adds its own pattern in Pages.
    /// </summary>
    private static readonly DesignTexture[] Fabrics = [new("#E8657F", "#FFE3A3"), new("#2F8F83", "#F6C95C"), new("#3D4C9E", "#F2B5D4")];
    private static readonly DesignTexture[] Finishes = [new("#F4EDE2", "#8FC7E8"), new("#D9483B", "#FFF1CF"), new("#F2BE3C", "#7A4FC2")];

    private static readonly DesignTexture[] Floors =
        [new("#9A6440", "#7A4C30", "planks"), new("#F7F4EE", "#59627A", "checker"), new("#BFE6DC", "#F3DFA2", "diamonds")];

    private static readonly DesignTexture[] Wallpapers =
        [new("#F7C6D0", "#FFFFFF", "dots"), new("#7CC4B4", "#EAF7F0", "stripes"), new("#4A5799", "#F2BE3C", "dots")];

    /// <summary>
    /// HotelDesigns keys its materials by target and type, so a pair may appear only once, or
    /// building that dictionary throws. A design's id is its place in the list plus one, so
    /// reordering the textures changes what an id means.
    /// </summary>
    public static IReadOnlyList<Page> Pages { get; } =
    [
        new(CustomizeTargetType.Hotel, Floor, Floors),
        new(CustomizeTargetType.Hotel, Carpet, [.. Fabrics.Select(fabric => fabric with { Pattern = "carpet" })]),
        new(CustomizeTargetType.Hotel, Sofa, Fabrics, "armchair"),
        new(CustomizeTargetType.Room, Wallpaper, Wallpapers),
        new(CustomizeTargetType.Room, Floor, Floors),
        new(CustomizeTargetType.Room, CustomizationItemType.Bed, Fabrics, "singleBed"),
        new(CustomizeTargetType.Room, Sofa, Fabrics, "sofa"),
        new(CustomizeTargetType.Room, Carpet, Fabrics, "ornateRug"),
        new(CustomizeTargetType.Room, Curtains, Fabrics, "drapedWindow"),
        new(CustomizeTargetType.Room, Picture, Finishes, "painting"),
        new(CustomizeTargetType.Room, TV, Finishes, "tubeTelevision"),
    ];

    /// <summary>The model of each bed design.</summary>
    public static IReadOnlyList<string> Beds { get; } = ["brassBed", "sleighBed", "posterBed"];

    /// <summary>
    /// Pictures and televisions take the main colour on wood and metal as well, so that their
    /// frames and casings change too. The result is a copy, and the given palette keeps its
    /// colours.
    /// </summary>
    public static Palette Painted(Palette palette, CustomizationItemType type, DesignTexture texture)
    {
        var (main, second) = (palette.Resolve(texture.Main), palette.Resolve(texture.Second));
        return type is Picture or TV
            ? palette with { Wood = main, Metal = main, Main = main, Accent = second }
            : palette with { Main = main, Accent = second };
    }

    public static SurfaceStyle Style(DesignTexture texture) =>
        new() { Pattern = texture.Pattern, Color = texture.Main, Second = texture.Second };

    /// <summary>One page of a shop. Its designs are pictured on the sample prop or, with none, as a swatch.</summary>
    public sealed record Page(CustomizeTargetType Target, CustomizationItemType Type, DesignTexture[] Designs, string? Sample = null)
    {
        /// <summary>By id. Id 0 stands for the hotel's own look.</summary>
        public IReadOnlyList<Sprite> Pictures => field ??=
            [Icons.Hotel, .. Designs.Select((_, index) => MeshPicture.Of(() => Model(index), yaw: 200, pitch: Sample is null ? 60 : 32))];

        /// <summary>
        /// Takes an index from 0, one less than the design's id. Without a sample it paints a flat
        /// swatch. For beds the index also picks the model, so Beds needs an entry for each fabric,
        /// and the page's "singleBed" only marks that there is a prop to show.
        /// </summary>
        public Mesh Model(int index) => Sample is null
            ? new MeshBuilder()
                .Block(new(0, -0.16f, 0), new(2.5f, 0.15f, 2.5f), 0xFFF6E8)
                .Add(swatch => Style(Designs[index]).Paint(swatch, new Vector2(2.4f), new Palette())).Build()
            : PropModel.Find(Type == CustomizationItemType.Bed ? Beds[index] : Sample).MeshIn(Painted(new Palette(), Type, Designs[index]));
    }
}
