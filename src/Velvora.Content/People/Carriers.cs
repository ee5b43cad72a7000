namespace Velvora.Content.People;

/// <summary>The body of a worker who carries items: suppliers and waiters.</summary>
public static class Carriers
{
    /// <summary>A template with a look for each skin level. It takes from shelves, and gives to the bin and to those it serves.</summary>
    public static Node Create(CarryingWorker rules, ItemsHolderType kind, Crew crew, params ItemsHolderType[] serves)
    {
        var worker = new Node(kind.ToString());
        (rules.anim, rules.skinHandler) = StaffContent.Dress(worker, crew, first => new SupplierAnimator { Anim = first });
        rules.Movement = Walkers.AddMovement(worker, rules.anim);
        rules.Holder = HolderParts.Pile(worker, kind, [ItemsHolderType.Shelf], [.. serves, ItemsHolderType.Trashbin]);
        worker.Add(rules);
        return worker;
    }
}
