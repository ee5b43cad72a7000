namespace Velvora.Game.Economy.Customization;

/// <summary>A design shop. Its pages say which catalogue it shows, the hotel's or the rooms'.</summary>
public abstract class CustomizePopup : PopupBase
{
    public required UiButton close;
    public required Tabs tabs;

    public override void Initialize(PopupData data) => tabs.Initialize();

    /// <summary>Its first page, as it opens; its items preview and buy only when pressed.</summary>
    public override IEnumerable<PopupBase> Rehearse()
    {
        tabs.Initialize();
        yield return this;
    }

    public override void Close()
    {
        (tabs.ActiveTab as CustomizeTabContent)?.EndPreview();
        base.Close();
    }

    protected override void OnCreate() => close.OnClick += Close;
}
