namespace Velvora.Game.Presentation.Effects;

/// <summary>The visual effects. Each is the template whose key is "Vfx/" and its name.</summary>
public enum VfxType
{
    None,
    WorkerUpgrade,
    VfxWorkerReactive,
    VfxPlayerSwitch,
    StarsPoof,
    WaterDripDynamicSharp,
    WaterfallSharp,
    WaterGeysirSharp,
    VfxSleepingZzZ,
    VfxFireChimney,
    VfxChimneySmoke,
    SmokeExplosionGlobalMapBig,
    SmokeExplosionGlobalMapSmall,
}
