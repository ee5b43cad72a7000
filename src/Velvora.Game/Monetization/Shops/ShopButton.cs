namespace Velvora.Game.Monetization.Shops;

/// <summary>Makes the button on its node open the shop.</summary>
public sealed class ShopButton : Component
{
    public UiButton Button => Node.Get<UiButton>();

    protected override void OnCreate() => Button.OnClick += static () => InAppShopPopup.Show(new());
}
