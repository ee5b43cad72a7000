using System.Reflection;

namespace Velvora.Content.Hotels.Themes;

/// <summary>The colours that props and sections paint themselves with. Plans name them in camel case, as in "wood".</summary>
public sealed record Palette
{
    private static readonly Dictionary<string, PropertyInfo> Slots =
        typeof(Palette).GetProperties().ToDictionary(property => property.Name, StringComparer.OrdinalIgnoreCase);

    public Color Wall { get; init; } = 0xFBEBD0;

    /// <summary>The caps and skirting of walls, and door posts.</summary>
    public Color Trim { get; init; } = 0xC9785A;

    public Color Wood { get; init; } = 0xC08A55;

    /// <summary>Blankets, upholstery and awnings.</summary>
    public Color Main { get; init; } = 0x5BA8A0;

    /// <summary>Cushions, blossoms and other small things that stand out.</summary>
    public Color Accent { get; init; } = 0xF2B84B;

    public Color Linen { get; init; } = 0xFFFAF0;

    public Color Dark { get; init; } = 0x3F4658;

    public Color Metal { get; init; } = 0xE9BC4F;

    public Color Stone { get; init; } = 0xC5C3BE;

    public Color Leaf { get; init; } = 0x5DAE58;

    public Color Ground { get; init; } = 0x9CCB72;

    public Color Water { get; init; } = 0x6CC7E0;

    /// <summary>Reads a colour as a plan writes it: "#RRGGBB", or the name of one of this palette's colours.</summary>
    public Color Resolve(string color) => color.StartsWith('#') ? Color.Hex(color) : (Color)Slot(color).GetValue(this)!;

    /// <summary>This palette with some of its colours replaced.</summary>
    public Palette With(IReadOnlyDictionary<string, string>? changes)
    {
        if (changes == null)
        {
            return this;
        }

        var changed = this with { };
        foreach (var (name, color) in changes)
        {
            Slot(name).SetValue(changed, Resolve(color));
        }

        return changed;
    }

    private static PropertyInfo Slot(string name) =>
        Slots.GetValueOrDefault(name) ?? throw PlanException.Unknown("colour", name, Slots.Keys);
}
