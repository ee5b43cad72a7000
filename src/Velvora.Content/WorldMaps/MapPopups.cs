/*
 * Builds the node trees of four popups and registers the method for each under its popup type. A
 * method starts a PopupCard, adds parts to its body from top to bottom, and ends with card.With,
 * which is given the popup's component with references to the labels, images and buttons it needs.
 * Some parts are created inside that component's initialiser. C# runs its entries in written
 * order, so moving them also changes the order in which parts are added.
 */
namespace Velvora.Content.WorldMaps;

/// <summary>The popups of the world map, and that of the level-up stand.</summary>
internal sealed class MapPopups : IContentModule
{
    /// <summary>
    /// Width of the column of figures; the progress bar inside it is 30 shorter, which leaves room
    /// for the star at its end.
    /// </summary>
    private const float BarWidth = 520;

    private static readonly At Half = At.Size(410, 132);

    public void Register(AssetCatalog assets)
    {
        assets.AddPopup(PopupType.HotelStatsPopup, Stats);
        assets.AddPopup(PopupType.PrestigeUpgradePopup, Prestige);
        assets.AddPopup(PopupType.HalloweenPopup, Halloween);
        assets.AddPopup(PopupType.UpgradeoomPopup, LevelStand);
    }

    private static Node Stats()
    {
        // The title has no text of its own, since its label is handed to the popup as hotelName.
        var card = new PopupCard(default);
        var head = card.Body.Area(At.Wide(250));
        var picture = head.Image(null, At.Left(-10, 320, 320));
        var figures = head.Area(At.Right(0, BarWidth, 250));
        Aside(figures, LocalizationKeys.hotel_popup_income, At.TopRight(0, 0, 350, 44));
        var rate = figures.Label(default, At.TopRight(0, 42, 350, 72), TextSize.Title, TextAlign.Left);
        rate.Color = Tone.Green.Lip;
        Aside(figures, LocalizationKeys.hotel_popup_per_min, At.TopRight(0, 112, 350, 44));

        var till = card.Body.Well(At.Wide(160));
        var limit = Aside(till, "hotel_popup_limit", At.BottomLeft(150, 20, 290, 46));
        // Lies at the same end of the till as the tag for the current hotel, so the two would
        // cover each other if shown together. Both are handed over as roots, which lets them be
        // switched as a whole.
        var collect = till.Area(At.Right(20, 380, 120));
        var upgrades = IncomeUpgradeList.AddTo(card.Body);
        // Teal as in the quests: going somewhere buys nothing, and green is kept for what does.
        var go = card.Body.Button(Tone.Teal, At.Size(520, 132), LocalizationKeys.button_go);
        // The prestige row is added to the body by the entry for prestige, after the go button,
        // and so must stay below the line that makes that button. For hereRoot the tag's parent is
        // taken, so that its plate goes with the text.
        return card.With(new HotelStatsPopup
        {
            hotelName = card.Title,
            picture = picture,
            incomePerSec = rate,
            currencyIcon = till.Image(null, At.Left(24, 110, 110)),
            currentIncome = till.Label(default, At.TopLeft(150, 18, 290, 76), TextSize.Title, TextAlign.Left),
            maxIncome = limit,
            rewardedButtonRoot = collect,
            collectButton = collect.Rewarded(At.Size(380, 120)),
            hereRoot = till.Tag(Tone.Teal, LocalizationKeys.choose_hotel_popup_here, At.Right(30, 360, 76)).Node.Parent!,
            incomeUpgradeController = upgrades,
            useHotelButton = go,
            prestige = Progress(figures, card.Body.Area(At.Wide(132))),
            closeButton = card.Close,
            counters = MapSigns.Counters(card.Root),
        });
    }

    private static LocalizedText Aside(Node parent, TextKey key, At place)
    {
        var label = parent.Label(key, place, TextSize.Small, TextAlign.Left);
        label.Color = UiColors.SoftInk;
        return label;
    }

    /// <summary>
    /// Takes two nodes because the panel is split: level, stars and bar go with the figures, the
    /// buttons into a row of their own. The component sits on the figures and reaches the row
    /// through prestigeRoot.
    /// </summary>
    private static PrestigePanel Progress(Node figures, Node buttons)
    {
        var (level, prestiges) = MapSigns.LevelStar(figures, At.TopLeft(0, 12, 150, 150));
        var fill = figures.ProgressBar(Tone.Gold, At.Bottom(14, BarWidth - 30, 44).Moved(-15, 0));
        for (var mark = 1; mark <= prestiges.Count; mark++)
        {
            // Centres a 72 wide icon on its mark by taking off half its width. With five prestiges
            // the bar of 490 gives 62, 160, 258, 356 and 454. The last is a star on the bar's very
            // end, and with no prestiges the loop adds nothing.
            var x = ((BarWidth - 30) * mark / prestiges.Count) - 36;
            // Hung on the bar, not on its fill, so the places count along the full length however
            // far the fill has come.
            fill.Node.Parent!.Image(mark < prestiges.Count ? Icons.Crown : Icons.Star, At.Left(x, 72, 72));
        }

        // Same size and row as the gold button made below. It takes no clicks and carries two
        // lines of text, a reason and a condition, in place of a caption.
        var inactive = buttons.Button(Tone.Grey, At.Size(520, 132));
        inactive.Interactable = false;
        var lines = inactive.Face().Column(At.Fill(), 0);
        return figures.Add(new PrestigePanel
        {
            hotelLevel = level,
            hotelPrestigeStars = prestiges,
            progressFill = fill,
            prestigeRoot = buttons,
            prestigeButton = buttons.Button(Tone.Gold, At.Size(520, 132), LocalizationKeys.hotel_popup_prestige, Icons.Crown),
            prestigeButtonInactive = inactive.Node,
            prestigeDisabledText = lines.Caption(default, At.Size(460, 56), on: Tone.Grey),
            prestigeConditionText = lines.Caption(default, At.Size(460, 44), TextSize.Small, on: Tone.Grey),
        });
    }

    /// <summary>
    /// The local functions at the end add to stages and rewards, so those must be created before
    /// the first call. Calls to them run in display order.
    /// </summary>
    private static Node Prestige()
    {
        var card = new PopupCard(LocalizationKeys.prestige_popup_head, Tone.Gold);
        card.Body.Hero(Icons.Crown, Tone.Gold, 270);
        card.Body.Label(LocalizationKeys.prestige_popup_desc, At.Wide(110));
        var stages = card.Body.Well(At.Wide(290)).Column(At.Fill(), 6);
        Stage(Icons.Hotel, LocalizationKeys.prestige_popup_stage_1);
        Stage(Icons.Upgrade, LocalizationKeys.prestige_popup_stage_2);
        Stage(Icons.Star, LocalizationKeys.prestige_popup_stage_3);

        var rewards = card.Body.Row(At.Wide(230), 40);
        // Money gets no sprite here; its empty image is handed to the popup as MoneyRewardRoot,
        // while the tokens' icon is fixed.
        var (money, tokens) = (Reward(null), Reward(Icons.Token));
        card.Body.Label(LocalizationKeys.prestige_popup_question, At.Wide(70), TextSize.Large);
        var choices = card.Body.Row(At.Wide(132));
        return card.With(new HotelPrestigePopup
        {
            no = choices.Button(Tone.Teal, Half, LocalizationKeys.prestige_popup_no),
            yes = choices.Button(Tone.Green, Half, LocalizationKeys.prestige_popup_yes),
            closeButton = card.Close,
            MoneyRewardRoot = money.Icon,
            moneyRewardReward = money.Amount,
            TokensRewardRoot = tokens.Icon,
            tokensReward = tokens.Amount,
            counters = MapSigns.Counters(card.Root),
        });

        void Stage(Sprite icon, TextKey text)
        {
            var line = stages.Area(At.Wide(82));
            line.Image(icon, At.Left(36, 74, 74));
            // The left edge of 134 clears the icon, which ends at 36 + 74 = 110.
            line.Label(text, At.Fill(134, 6, 24, 6), align: TextAlign.Left);
        }

        (UiImage Icon, LocalizedText Amount) Reward(Sprite? icon)
        {
            var tile = rewards.Tile(Tone.Gold, At.Size(240, 230));
            return (tile.Image(icon, At.Top(18, 130, 130)), tile.Label(default, At.Bottom(22, 200, 64), TextSize.Large));
        }
    }

    /// <summary>
    /// The countdown starts hidden, under the text for no event. The corner cross and the OK button
    /// go into one list, so both close the popup.
    /// </summary>
    private static Node Halloween()
    {
        var card = new PopupCard(LocalizationKeys.halloween_popup_head, Tone.Orange);
        return card.With(new HalloweenPopup
        {
            picture = card.Body.Hero(null, Tone.Orange, 560),
            status = card.Body.Label("event_popup_none", At.Wide(180)),
            timer = card.Body.Countdown(At.Size(380, 84)).Hidden(),
            closeButtons = [card.Close, card.Body.Button(Tone.Green, UiButtons.Main, LocalizationKeys.button_ok)],
        });
    }

    private static Node LevelStand()
    {
        var card = new PopupCard(LocalizationKeys.hotel_popup_upgrade, Tone.Gold, dimmed: false);
        var row = card.Body.Slab(At.Wide(170));
        // The row has two faces, this one and the lock, which starts hidden. BuyItem sits on the
        // row above them, so switching a face off leaves the component itself active.
        var open = row.Area(At.Fill());
        var item = row.Add(new BuyItem
        {
            ActiveState = open,
            InctiveState = row.Image(Icons.Lock, At.Size(100)).Hidden().Node,
            icon = open.Image(Icons.Star, At.Left(24, 120, 120)),
            nameText = open.Label(default, At.Fill(164, 16, 300, 16), align: TextAlign.Left).Text,
            button = open.Button(Tone.Green, At.Right(24, 260, 120), LocalizationKeys.button_free).WithStates(),
        });
        return card.With(new UpgradeRoomPopup { close = card.Close, item = item });
    }
}
