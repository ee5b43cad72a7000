namespace Velvora.Content.People;

/// <summary>
/// The figures of guests who have left, each worn again by the next guest of the same look. In a busy hotel a guest comes and goes
/// every second or so, and its figure is most of what a guest costs to make. Whatever the guest held goes with the guest, and a
/// figure that has lost a part, or has a part switched off, is not worn again.
/// </summary>
internal sealed class GuestFigures
{
    /// <summary>Guests leave one by one, so a few spares of each look serve all who arrive, and a crowd leaves little behind.</summary>
    private const int MostOfALook = 4;

    // A look's mesh belongs to that very look object, so an equal look is another look here.
    private readonly Dictionary<FigureLook, Stack<Worn>> spares = new(ReferenceEqualityComparer.Instance);

    // In no scene, so that nothing under it is alive.
    private readonly Node shelf = new("Spare figures");

    public static GuestFigures Current => Runtime.Slot<GuestFigures>();

    /// <summary>
    /// Dresses a guest's node in a figure, spare or new. It comes back here when the guest is destroyed, through the component that
    /// is returned with it: add that last, so that the guest's own components are destroyed while they still have the figure.
    /// </summary>
    public (Figure Figure, Component Wearer) Dress(Node guest, FigureLook look)
    {
        var worn = TakeSpare(look) ?? Worn.Make(look);
        guest.Attach(worn.Figure.Node);
        return (worn.Figure, new Wearer { Worn = worn });
    }

    // Checked only now, since a part may have been destroyed in the frame in which its guest left.
    private Worn? TakeSpare(FigureLook look)
    {
        if (spares.TryGetValue(look, out var spare))
        {
            while (spare.TryPop(out var worn))
            {
                if (worn.IsWhole())
                {
                    worn.Restore();
                    return worn;
                }

                worn.Figure.Node.Destroy();
            }
        }

        return null;
    }

    private void Keep(Worn worn, Node guest)
    {
        if (!spares.TryGetValue(worn.Look, out var spare))
        {
            spares[worn.Look] = spare = new Stack<Worn>(MostOfALook);
        }

        if (spare.Count < MostOfALook && worn.Figure.Node.Parent == guest)
        {
            worn.LeaveBelongings(guest);
            worn.Figure.Node.SetParent(shelf);
            spare.Push(worn);
        }
    }

    /// <summary>A guest's figure, with the parent and the place of each of its nodes as it was made.</summary>
    private sealed class Worn(FigureLook look, Figure figure, Worn.Part[] parts)
    {
        public FigureLook Look => look;

        public Figure Figure => figure;

        public static Worn Make(FigureLook look)
        {
            var figure = Figure.Create(look, FigureControllers.Guest);
            figure.Hand.Child(Customer.HandHolderName).Child("Grip");
            List<Part> parts = [];
            List(figure.Node, parts);
            return new Worn(look, figure, [.. parts]);
        }

        /// <summary>Moves whatever hangs on the figure but is not part of it to the guest, to be destroyed with the guest.</summary>
        public void LeaveBelongings(Node guest)
        {
            foreach (var part in parts)
            {
                for (var i = part.Node.Children.Count - 1; i >= 0; i--)
                {
                    if (part.Node.Children[i] is var child && !IsPart(child))
                    {
                        child.SetParent(guest);
                    }
                }
            }
        }

        public bool IsWhole()
        {
            if (figure.Animator.Controller != FigureControllers.Guest)
            {
                return false;
            }

            foreach (var part in parts)
            {
                if (!part.IsAsMade())
                {
                    return false;
                }
            }

            return true;
        }

        public void Restore()
        {
            foreach (var part in parts)
            {
                (part.Node.LocalPosition, part.Node.LocalRotation, part.Node.LocalScale) = (part.Position, part.Rotation, part.Scale);
            }

            // A character switches its animator off while it is out of view; a new figure's is on.
            figure.Animator.Restart();
            figure.Animator.Enabled = true;
        }

        private static void List(Node node, List<Part> parts)
        {
            parts.Add(new Part(node, node.Parent, node.LocalPosition, node.LocalRotation, node.LocalScale, node.Components.Count));
            for (var i = 0; i < node.Children.Count; i++)
            {
                List(node.Children[i], parts);
            }
        }

        private bool IsPart(Node node)
        {
            foreach (var part in parts)
            {
                if (part.Node == node)
                {
                    return true;
                }
            }

            return false;
        }

        public readonly record struct Part(Node Node, Node? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale, int Components)
        {
            public bool IsAsMade()
            {
                // The figure's own node was made without a parent.
                var isInPlace = Parent is null || Node.Parent == Parent;
                if (Node.IsDestroyed || !isInPlace || !Node.IsActive || Node.Components.Count != Components)
                {
                    return false;
                }

                for (var i = 0; i < Node.Components.Count; i++)
                {
                    if (Node.Components[i] is not Animator && !Node.Components[i].Enabled)
                    {
                        return false;
                    }
                }

                return true;
            }
        }
    }

    /// <summary>Hands the figure back when its guest is destroyed, before the guest's nodes are taken apart.</summary>
    private sealed class Wearer : Component
    {
        public required Worn Worn { get; init; }

        protected override void OnDestroy() => Current.Keep(Worn, Node);
    }
}
