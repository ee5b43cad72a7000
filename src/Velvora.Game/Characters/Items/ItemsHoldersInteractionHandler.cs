namespace Velvora.Game.Characters.Items;

/// <summary>Sits beside a holder's trigger and tells the holder which other holders it touches.</summary>
public sealed class ItemsHoldersInteractionHandler : Component
{
    private ItemsHolderBase? holder;

    public void Initialize(ItemsHolderBase owner) => holder = owner;

    /// <summary>Switches the holder into or out of play.</summary>
    public void SetInteractionState(bool isInteractible) => Node.Find<Collider>()?.Enabled = isInteractible;

    protected override void OnTriggerEnter(Collider other)
    {
        if (HolderOf(other) is { } found)
        {
            holder?.TryGiveBoxes(found);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HolderOf(other) is { } found)
        {
            holder?.OnExitPileTrigger(found);
        }
    }

    // Only a holder's own trigger counts: a character has other colliders, whose leaving must not end the contact.
    private static ItemsHolderBase? HolderOf(Collider other) => other.Node.Find<ItemsHoldersInteractionHandler>()?.holder;
}
