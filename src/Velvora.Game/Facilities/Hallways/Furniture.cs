namespace Velvora.Game.Facilities.Hallways;

/// <summary>A piece of a room's furniture, which may get dirty and may carry effects such as a fire.</summary>
public class Furniture : BaseObject
{
    public List<CleaningZoneWithVfx.ItemVfxInfo> vfxSpots = [];

    public CleaningZone? CleaningZone { get; set; }

    public bool IsInteractive => CleaningZone is not null;

    public void Initialize()
    {
        CleaningZone?.Initialize();
        foreach (var spot in vfxSpots)
        {
            ServiceLocator<VfxService>.Get().PlayLocalVfx(spot.vfxType, spot.item, Vector3.Zero);
        }
    }

    public void Deinitialize() => CleaningZone?.Deinitialize();
}
