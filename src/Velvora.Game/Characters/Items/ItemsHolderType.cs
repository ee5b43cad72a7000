namespace Velvora.Game.Characters.Items;

/// <summary>The kind of an item holder, in which the give and take rules are written.</summary>
public enum ItemsHolderType
{
    None = 0,
    Player = 1,
    Trashbin = 2,
    Shelf = 3,
    ToiletCabin = 4,
    Supplier = 5,
    Table = 6,
    Waiter = 7,
    Vending = 8,
    Customer = 9,
    CoffeeMachine = 10,
}
