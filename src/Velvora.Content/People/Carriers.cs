namespace Velvora.Content.People;

/// <summary>The body of a worker who carries items: suppliers and waiters.</summary>
public static class Carriers
{
    /// <summary>A template with a look for each skin level. It takes from shelves, and gives to the bin and to those it serves.</summary>
    public static Node Create(CarryingWorker rules, ItemsHolderType kind, IEnumerable<FigureLook> looks, params ItemsHolderType[] serves)
    {
        var worker = new Node(kind.ToString());
        var uniforms = StaffContent.Uniforms(worker, looks);
        rules.anim = worker.Add(new SupplierAnimator { Anim = uniforms[0] });
        rules.Movement = Walkers.AddMovement(worker, rules.anim);
        rules.Holder = HolderParts.Pile(worker, kind, [ItemsHolderType.Shelf], [.. serves, ItemsHolderType.Trashbin]);
        rules.skinHandler = worker.Add(new WorkerSkinHandler
        {
            skins = uniforms,
            animator = rules.anim,
            rollersVfxRoot = worker.Child("Exhaust", new(0, 0.15f, -0.2f)),
        });
        worker.Add(rules);
        return worker;
    }
}
