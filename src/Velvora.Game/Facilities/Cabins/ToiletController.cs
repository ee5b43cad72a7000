/*
 * Takes the reward for the Toilet upgrade type, and the stay and paper limits from the remote
 * data.
 */
namespace Velvora.Game.Facilities.Cabins;

/// <summary>A row of toilets.</summary>
public sealed class ToiletController : CabinsRoomController
{
    protected override Terms TermsOf(GameData data) => new(
        data.GetServiceUseReward(UpgradeEventType.Toilet),
        data.currentRemoteData.customerInToiletDuration,
        data.currentRemoteData.customersPerToiletPaperPack);
}
