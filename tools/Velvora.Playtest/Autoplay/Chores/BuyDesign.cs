namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Buys one design for each hotel's lobby, out of what the rewarded offers bring in.</summary>
internal sealed class BuyDesign : IChore, IPopupAnswer
{
    public IEnumerable<Errand> Errands(Situation now) =>
        from stand in now.All<StendZone>()
        where stand.popupType == PopupType.CustomizeHotelPopup
        select new Errand("buy a design", stand.Node.Position, Worths.Purchase, () => !IsWanted(now));

    public IEnumerable<UiButton> Choices(PopupBase popup, Situation now) =>
        popup is CustomizePopup { tabs.ActiveTab: CustomizeTabContent page } && IsWanted(now)
            ? page.Items.Select(item => item.buyButton.Button)
            : [];

    // The shop opens on its floors.
    private static bool IsWanted(Situation now) =>
        now.TakesAds
        && now.Data.currentHotel.unlockedCustomize.Count == 0
        && now.Hotel.Customizator.GetCustomizeData(CustomizeTargetType.Hotel, CustomizationItemType.Floor) is { } floors
        && floors.Exists(floor => !floor.cost.IsZero && now.Data.wallet.HasResouces(floor.cost));
}
