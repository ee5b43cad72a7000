/*
 * Registers a builder for the level-up popup and lays out its whole tree in code. The builder
 * stacks one column over a dimmed sheet: a stage with rays, stars and ribbon, the unlocked items,
 * a trail, the rewards and the buttons. It then hands the finished nodes to two components on the
 * root, of which the popup holds the entrance. The rows for items and rewards start empty, and
 * what belongs in them is passed along as templates.
 */
namespace Velvora.Content.StarLevels;

/// <summary>The level-up popup, which fills the screen instead of a card.</summary>
internal sealed class StarsPopupContent : IContentModule
{
    /// <summary>
    /// Every slot receives this same dictionary, not a copy, so a change made through one slot
    /// would show in all.
    /// </summary>
    private static readonly Dictionary<StarsPopup.StarsUnlockItemType, LocalizationKeys> ItemNames = new()
    {
        [StarsPopup.StarsUnlockItemType.Zone] = LocalizationKeys.level_up_popup_zone,
        [StarsPopup.StarsUnlockItemType.Transport] = LocalizationKeys.level_up_popup_vehicle,
        [StarsPopup.StarsUnlockItemType.Design] = LocalizationKeys.level_up_popup_design,
        [StarsPopup.StarsUnlockItemType.Hotel] = LocalizationKeys.level_up_popup_hotel,
    };

    /// <summary>
    /// The two tails come first, so the box laid after them covers their inner ends: it spans 96 to
    /// 804, while the tails reach in to 150 and 750.
    /// </summary>
    private static readonly Sprite Ribbon = Pen.Outlined(900, 190, 6, pen => pen
        .Shape("M12 60H150V176H12L52 118zM888 60H750V176H888L848 118z", 0x851C4A, 3).Box(96, 10, 708, 136, 22, 0xC9336B)
        .Faint(0.7f, p => p.Line("M122 26H778M122 130H778", 3, Tone.Gold.Face)));

    /// <summary>
    /// Full height at the left edge, narrowing to a point at the right.
    /// </summary>
    private static readonly Sprite Streak = Pen.Picture(760, 24, pen => pen.Shape("M0 0L760 12L0 24z", Tone.Gold.Face));

    public void Register(AssetCatalog assets) => assets.AddPopup(PopupType.StarsPopup, Popup);

    private static Node Popup()
    {
        var root = UiBasics.Sheet("StarsPopup");
        PopupCard.Dim(root).Alpha = 0.86f;
        // The five fixed heights, 640, 340, 64, 340 and 300, and four gaps of 16 add up to 1748,
        // so anything made taller here needs that much more room on the sheet.
        var column = root.Column(At.Fill(), spacing: 16);

        var stage = column.Area(At.Size(1000, 640));
        stage.Rays(Tone.Gold.Face.WithAlpha(0.8f), At.Center(0, 70, 1150, 1150));
        // The spread runs the lazy iterators at once, so these stars exist before the big one is
        // added. The order is left large, left small, right large, right small.
        List<UiImage> smallStars = [.. new[] { -1, 1 }.SelectMany(side => SmallStars(stage, side))];
        var bigStar = stage.Image(Icons.Star, At.Center(0, 90, 470, 470));
        var level = bigStar.Node.Caption(default, At.Center(0, -14, 220, 180), 170, on: Tone.Gold);
        var ribbon = stage.Image(Ribbon, At.Bottom(0, 900, 190));
        // The 17 lifts the words from the picture's middle, at 95, to the middle of the box, at
        // 78.
        ribbon.Node.Caption(LocalizationKeys.level_up_popup_header, At.Center(0, 17, 640, 96), 80);

        var unlocked = Section(column, LocalizationKeys.level_up_popup_available, out var items);
        var trail = column.Area(At.Size(820, 64));
        var reward = Section(column, LocalizationKeys.level_up_popup_reward, out var cells);
        var choice = column.Area(At.Size(600, 300));
        // The inner Add runs while the initializer is evaluated, so the entrance is on the root
        // before the popup that refers to it.
        return root.Add(new StarsPopup
        {
            entrance = root.Add(new StarsPopupEntrance
            {
                bigStar = bigStar,
                smallStars = smallStars,
                levelText = level.Text,
                starLine = trail.Image(Streak, At.Right(0, 760, 24)),
                starMoving = trail.Image(Icons.Star, At.Left(10, 84, 84)).Rect,
                rewardRoot = reward,
                buttonRoot = choice,
            }),
            starsCount = level,
            extraRewardButton = choice.Rewarded(At.Top(36, 520, 150)).WithNoThanks(choice, At.Bottom(0, 520, 96), onCard: false),
            slotTemplate = new Template(Slot),
            unlockedItemsRoot = items,
            unlockedSection = unlocked,
            rewardCellTemplate = new Template(() => UiParts.NewRewardCell().Node),
            rewardCellRoot = cells,
        }).Node;
    }

    /// <summary>
    /// An iterator, so no star is made until the result is enumerated, and a second pass would make
    /// them again.
    /// </summary>
    private static IEnumerable<UiImage> SmallStars(Node stage, int side)
    {
        foreach (var (x, y, size) in new[] { (300, 10, 190), (330, 220, 110) })
        {
            var star = stage.Image(Icons.Star, At.Center(side * x, y, size, size));
            // The side mirrors the turn as well as the place: the left pair gets 18 and the right
            // pair -18.
            star.Node.LocalRotation = UiTweens.Turn(side * -18);
            yield return star;
        }
    }

    /// <summary>
    /// Returns the section with its heading, so that both can be treated as one, and gives out the
    /// row that takes the content. Four slots of 244 with gaps of 16 take 1024 of its 1040; a fifth
    /// would not fit.
    /// </summary>
    private static Node Section(Node column, LocalizationKeys heading, out Node row)
    {
        var section = column.Area(At.Size(1040, 340));
        section.Caption(heading, At.Top(0, 900, 70), TextSize.Large);
        row = section.Row(At.Bottom(0, 1040, 260), spacing: 16);
        return section;
    }

    private static Node Slot()
    {
        var slot = UiBasics.Widget("NewItem", At.Size(244, 256));
        slot.Tile(Tone.Teal, At.Fill());
        return slot.Add(new NewItemSlot
        {
            icon = slot.Image(null, At.Top(18, 140, 140)),
            itemName = slot.Label(default, At.Bottom(20, 216, 76), TextSize.Small),
            texts = ItemNames,
        }).Node;
    }
}
