/*
 * Holds the assemblies to one order with NetArchTest: each may depend only on those listed before
 * it, and only the desktop on SDL or Silk.NET. A type from each assembly serves to find it. Both
 * tests walk the same table, so a new project is checked only once it is added there, in its right
 * place.
 */
using System.Reflection;
using NetArchTest.Rules;

namespace Velvora.Tests;

/// <summary>Each project uses only those above it.</summary>
public class LayerTests
{
    /// <summary>From the bottom up.</summary>
    private static readonly (string Namespace, Assembly Assembly)[] Layers =
    [
        ("Velvora.Engine", typeof(Node).Assembly),
        ("Velvora.Mirvex", typeof(MirvexSdk).Assembly),
        ("Velvora.Game", typeof(VfxType).Assembly),
        ("Velvora.Content", typeof(GameHost).Assembly),
        ("Velvora.Desktop", typeof(GlWindow).Assembly),
        ("Velvora.Playtest", typeof(Studio).Assembly),
    ];

    [Fact]
    public void ALayerUsesOnlyThoseBelowItAndOnlyTheDesktopOpensDevices()
    {
        foreach (var (index, (name, assembly)) in Layers.Index())
        {
            string[] devices = name == "Velvora.Desktop" ? [] : ["SDL", "Silk.NET"];
            // For Velvora.Game this gives Content, Desktop, Playtest and the two device libraries;
            // for the last layer only the devices remain.
            string[] forbidden = [.. Layers.Skip(index + 1).Select(layer => layer.Namespace), .. devices];

            var result = Types.InAssembly(assembly).ShouldNot().HaveDependencyOnAny(forbidden).GetResult();

            Assert.True(result.IsSuccessful, $"These reach out of {name}: {string.Join(", ", result.FailingTypeNames ?? [])}");
        }
    }

    // Every namespace is imported everywhere, so a second type of the same name would make both unusable.
    [Fact]
    public void PublicTypeNamesAreUnique()
    {
        // Nested types are left out, since their outer type tells them apart.
        var types = Layers.SelectMany(layer => layer.Assembly.GetExportedTypes()).Where(type => !type.IsNested);

        Assert.DoesNotContain(types.CountBy(type => type.Name), name => name.Value > 1);
    }
}
