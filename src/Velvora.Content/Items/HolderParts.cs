namespace Velvora.Content.Items;

/// <summary>The parts that item holders are made of.</summary>
public static class HolderParts
{
    /// <summary>How near to a holder's trigger a character's middle must be to trade with it.</summary>
    public const float CharacterReach = 0.5f;

    /// <summary>The trigger of a holder, over a circle of floor.</summary>
    public static ItemsHoldersInteractionHandler Reach(Node parent, Vector3 center, float radius) =>
        Reach(parent, center, new SphereCollider { IsTrigger = true, Center = new(0, radius, 0), Radius = radius });

    /// <summary>The trigger of a holder, over a rectangle of floor.</summary>
    public static ItemsHoldersInteractionHandler Reach(Node parent, Vector3 center, Vector2 size) =>
        Reach(parent, center, new BoxCollider { IsTrigger = true, Center = Vector3.UnitY, Size = new(size.X, 2, size.Y) });

    /// <summary>A swaying pile on a character's outstretched arms.</summary>
    public static CharacterItemsHolder Pile(Node character, ItemsHolderType kind, ItemsHolderType[] takesFrom, ItemsHolderType[] givesTo)
    {
        var hands = character.Child("Hands");
        var pile = hands.Child("Pile", Figure.CarryPoint);

        // Five small items are a low pile, which needs far more than the usual sway for any to show.
        pile.Add(new PileAnimationHandler { HorizontalAmplitudeMax = 700, VerticalAmplitude = 0.4f });
        hands.Child("Sparkle").Add(new ParticleEmitter { Style = ParticleStyles.Glints with { Loops = false }, PlaysOnEnable = false });
        return hands.Add(new CharacterItemsHolder
        {
            HolderType = kind,
            ItemsRoot = pile,
            InteractionHandler = Reach(hands, default, CharacterReach),
            canAddFromTypes = [.. takesFrom],
            canGiveToTypes = [.. givesTo],
        });
    }

    /// <summary>The player's pile, which trades with everything but the staff.</summary>
    public static CharacterCarryHandler PlayerPile(Node player)
    {
        ItemsHolderType[] served =
        [
            ItemsHolderType.ToiletCabin, ItemsHolderType.Table, ItemsHolderType.Vending, ItemsHolderType.Customer,
            ItemsHolderType.CoffeeMachine, ItemsHolderType.Shelf,
        ];
        var holder = Pile(player, ItemsHolderType.Player, [ItemsHolderType.Shelf], [.. served, ItemsHolderType.Trashbin]);
        holder.itemsToGiveOnRun = [.. served];
        return player.Add(new CharacterCarryHandler { Holder = holder });
    }

    private static ItemsHoldersInteractionHandler Reach(Node parent, Vector3 center, Collider trigger)
    {
        var node = parent.Child("Reach", center);
        node.Add(trigger);
        return node.Add(new ItemsHoldersInteractionHandler());
    }
}
