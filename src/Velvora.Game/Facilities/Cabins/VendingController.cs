namespace Velvora.Game.Facilities.Cabins;

/// <summary>A row of machines of any kind, whose guests leave with what they bought in their hand.</summary>
public sealed class VendingController : CabinsRoomController
{
    public required Func<Node> canPrefab;

    protected override Terms TermsOf(GameData data) => new(
        data.GetServiceUseReward(UpgradeEventType.Vending),
        data.currentRemoteData.vendingUseDuration,
        data.currentRemoteData.customersToEmptyVending);

    protected override void OnUseEnded(Customer customer)
    {
        var can = Node.Attach(canPrefab());
        if (!customer.PutItemInHand(can))
        {
            can.Destroy();
        }
    }
}
