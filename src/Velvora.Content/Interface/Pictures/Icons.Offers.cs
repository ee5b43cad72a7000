/*
 * Makes each picture once, when the class is initialized: four are outlined views of models, one
 * is drawn with the pen, and one stamps two finished pictures together.
 */
namespace Velvora.Content.Interface.Pictures;

// The pictures of the rewarded offers in a hotel.
public static partial class Icons
{
    public static Sprite CashPile { get; } = MeshPicture.Of(() => MoneyOfferModels.Pile, yaw: 200, pitch: 32, outline: Ink);

    public static Sprite CashBag { get; } = MeshPicture.Of(() => MoneyOfferModels.Bag, yaw: 190, pitch: 20, outline: Ink);

    public static Sprite CashCase { get; } = MeshPicture.Of(() => MoneyOfferModels.Case, yaw: 200, pitch: 30, outline: Ink);

    public static Sprite VipGuest { get; } = MeshPicture.Of(VipContent.Portrait, yaw: 15, pitch: 8, outline: Ink);

    public static Sprite StaffBooster { get; } = Pen.Icon(pen => pen
        .Line("M6 44H20M9 58H22M5 72H15", 5, 0x62CBF0)
        .Shape("M28 30H52Q55 48 72 54Q93 59 93 76H25z", Red, 2)
        .Shape("M72 54Q93 59 93 76H68Q66 63 72 54z", White, 1)
        .Box(22, 73, 74, 13, 6, White)
        .Box(25, 25, 30, 9, 4, White)
        .Line("M50 45l8-4M55 53l8-5", 3.5f, White)
        .Shape("M44 38L31 57H39L36 70L51 50H42z", Gold, 1));

    /// <summary>
    /// The pile is 94 wide and centred at 47, so its left edge lies at 0. Upgrade is stamped
    /// second, to lie over the pile's upper right.
    /// </summary>
    public static Sprite IncomeBooster { get; } = Pen.Picture(Pen.IconSize, Pen.IconSize, pen => pen
        .Stamp(MeshPicture.Of(() => MoneyOfferModels.GoldenPile, yaw: 200, pitch: 32, outline: Ink), 47, 58, 94)
        .Stamp(Upgrade, 76, 25, 48));
}
