/*
 * Registers one cleaner template for each rest area style under its worker's key.
 * StaffContent.Cleaning builds the figure only when the factory runs, with a PoolCleaner as
 * behaviour.
 */
namespace Velvora.Content.RestAreas;

/// <summary>The cleaner of each kind of rest area.</summary>
internal sealed class RestStaffContent : IContentModule
{
    public void Register(AssetCatalog assets)
    {
        foreach (var trade in RestAreaStyles.All.Select(style => style.Worker))
        {
            assets.AddTemplate(trade.TemplateKey, () => StaffContent.Cleaning(trade.Id, new(trade.Looks), (animator, movement, skins) =>
                new PoolCleaner { anim = animator, Movement = movement, skinHandler = skins }));
        }
    }
}
