namespace Velvora.Tests.Support;

/// <summary>A player's way through the shop, the store's sheet and the claim popup, by the pointer alone.</summary>
public static class Storefront
{
    /// <summary>Raises the first hotel by star levels, which is what brings the shop and the offers.</summary>
    public static void RaiseLevel(this RunningGame game, int steps)
    {
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, steps);
        game.Session.Events.Emit(new UpgradeHotelEvent(HotelId.Hotel_1, game.Data.GetHotelLevel(HotelId.Hotel_1, true)));
    }

    public static InAppShopPopup OpenShop(this RunningGame game)
    {
        game.Until(() => game.Hud.inAppsButtonsController.shopButton.CanBeClicked);
        game.Click(game.Hud.inAppsButtonsController.shopButton);
        return game.WaitForPopup<InAppShopPopup>();
    }

    /// <summary>Turns the wheel over the shop's list until the button can be reached, and clicks it.</summary>
    public static void ScrollAndClick(this RunningGame game, InAppShopPopup shop, UiButton button)
    {
        for (var notch = 0; notch < 30 && !button.CanBeClicked; notch++)
        {
            Pointer.Wheel(shop.scroll.Node.Get<UiRect>().ScreenBounds.Center, -1);
            game.Frames(2);
        }

        game.Click(button);
    }

    public static PurchaseSheet WaitForSheet(this RunningGame game)
    {
        game.Seconds(0.5f);
        return Assert.Single(Stage.Current.Persistent.Root.FindAllBelow<PurchaseSheet>());
    }

    public static void ConfirmAndClaim(this RunningGame game)
    {
        game.Click(game.WaitForSheet().confirmButton);
        game.Claim();
    }

    public static void Claim(this RunningGame game)
    {
        var popup = game.WaitForPopup<RewardClaimPopup>();
        game.Seconds(1.5f);
        game.Click(popup.claimButton);
        game.Until(() => !popup.Exists(), 5);
    }
}
