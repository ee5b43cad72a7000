namespace Velvora.Game.Facilities.Elevators;

/// <summary>The popup of a level-up stand, which raises the hotel's level with one button.</summary>
public sealed class UpgradeRoomPopup : PopupBase
{
    public required UiButton close;
    public required BuyItem item;

    public override void Initialize(PopupData data)
    {
        item.SetName(LocalizedText.GetLocalizedText("level_stand_item"));
        item.Initialize(0, _ => OnClickBuy());
    }

    public void OnClickBuy() => GameSession.Current.UpHotelLevel();

    protected override void OnCreate() => close.OnClick += Close;
}
