/*
 * Lays every visual effect out on one sheet and pictures it at two moments. Specimen builds and
 * adjusts each effect, and Stage places them all at one scale, then steps the studio while
 * restarting the bursts, so that loops are full and bursts are fresh in the same picture.
 */
namespace Velvora.Playtest.Gallery.Pages;

/// <summary>Every visual effect, caught early and late.</summary>
internal sealed class EffectsPage : IGalleryPage
{
    public IEnumerable<GalleryPicture> Pictures() =>
        [new("sheet-effects-early", studio => Stage(studio, 0.25f)), new("sheet-effects-late", studio => Stage(studio, 0.6f))];

    private static void Stage(Studio studio, float seconds)
    {
        var effects = Enum.GetValues<VfxType>()
            .Where(type => type != VfxType.None)
            .Select(Specimen);
        studio.Sheet(effects, cellUnits: 5);

        // Loops need a while to fill up, so the bursts wait for them.
        var bursts = studio.Root.FindAllBelow<DestroyWhenPlayed>();
        // Thirty steps of 0.1 make 3 seconds. Each step ends by playing the bursts again, so the
        // time added below counts from their last start.
        for (var waited = 0; waited < 30; waited++)
        {
            studio.Seconds(0.1f);
            bursts.ForEach(burst => burst.Node.FindAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Play()));
        }

        studio.Seconds(seconds);
    }

    private static Node Specimen(VfxType type)
    {
        var effect = AssetCatalog.Current.Get<Template>($"Vfx/{type}").Build();
        // These two are raised by 1.2 to leave them room to fall.
        var falls = type is VfxType.WaterDripDynamicSharp or VfxType.WaterfallSharp;
        effect.LocalPosition = new Vector3(0, falls ? 1.2f : 0, 0);
        // Caps each axis on its own: a scale of (2, 1, 1) becomes (1.4, 1, 1).
        effect.LocalScale = Vector3.Min(effect.LocalScale, new Vector3(1.4f));
        return effect;
    }
}
