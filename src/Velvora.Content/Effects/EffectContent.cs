/*
 * Registers one template per effect type, under "Vfx/" and the type's name. When the catalog calls
 * a template, Effect looks up the type's scale and particle layers in Recipe and puts one emitter
 * per layer on a new node.
 */
using static Velvora.Content.Effects.ParticleStyles;

namespace Velvora.Content.Effects;

/// <summary>The template of every <see cref="VfxType"/>.</summary>
public sealed class EffectContent : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        // None has no recipe, so its template could only throw.
        foreach (var type in Enum.GetValues<VfxType>().Where(type => type != VfxType.None))
        {
            // The lambda leaves the building, and the exception for a type without a recipe, until
            // the catalog calls it.
            assets.AddTemplate($"Vfx/{type}", () => Effect(type));
        }
    }

    private static Node Effect(VfxType type)
    {
        var (scale, layers) = Recipe(type);
        var effect = new Node(type.ToString()) { LocalScale = new Vector3(scale) };
        foreach (var layer in layers)
        {
            effect.Add(new ParticleEmitter { Style = layer });
        }

        // A single looping layer keeps the node alive, so whoever placed it must remove it.
        // StarsPoof has no looping layer and gets the component; WaterfallSharp does not, as Pour
        // takes Loops from Drips.
        if (!layers.Any(layer => layer.Loops))
        {
            effect.Add(new DestroyWhenPlayed());
        }

        return effect;
    }

    /// <summary>
    /// A new VfxType needs an arm here. The scale applies to the node, and so to its layers
    /// together.
    /// </summary>
    private static (float Scale, ParticleStyle[] Layers) Recipe(VfxType type) => type switch
    {
        VfxType.WorkerUpgrade => (1, [Cloud, Shockwave, RisingArrows, Confetti]),
        VfxType.VfxWorkerReactive => (1, [Exhaust]),
        VfxType.VfxPlayerSwitch => (1.15f, [Cloud, Dust, Stars]),
        VfxType.StarsPoof => (0.85f, [Dust, Stars, Glints]),
        VfxType.WaterDripDynamicSharp => (1, [Drips]),
        VfxType.WaterfallSharp => (1, [Pour]),
        VfxType.WaterGeysirSharp => (1, [Fountain]),
        VfxType.VfxSleepingZzZ => (1, [Snores]),
        VfxType.VfxFireChimney => (1, [Flames]),
        VfxType.VfxChimneySmoke => (1, [Smoke]),
        VfxType.SmokeExplosionGlobalMapBig => (3.2f, [Cloud, Dust, Confetti]),
        VfxType.SmokeExplosionGlobalMapSmall => (1.3f, [Cloud, Dust]),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
