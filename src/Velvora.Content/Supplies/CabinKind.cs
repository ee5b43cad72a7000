namespace Velvora.Content.Supplies;

/// <summary>What a cabin row holds.</summary>
public enum CabinKind
{
    Toilet,
    Vending,
    Coffee,
    Smoothie,
    Cauldron,
    Blaster,
}
