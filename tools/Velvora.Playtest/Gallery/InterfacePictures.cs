namespace Velvora.Playtest.Gallery;

/// <summary>Stages pictures of screens and popups.</summary>
public static class InterfacePictures
{
    private const float SettleSeconds = 3;

    /// <summary>The picture "popup-TYPE", followed by the variant if one is named.</summary>
    public static GalleryPicture Popup(PopupType type, Action<PopupBase> initialize, string? variant = null) =>
        new(variant == null ? $"popup-{type}" : $"popup-{type}-{variant}", studio =>
        {
            studio.Enter();
            Staging.Popups.Show(type, initialize, showOverlay: true, force: true);
            studio.Seconds(SettleSeconds);
        });

    /// <summary>Puts up the interface's root, and the services that widgets lean on, over a plain floor.</summary>
    public static UIController Start(Studio studio)
    {
        studio.AddFloor();
        studio.LookAt(Vector3.Zero);
        ServiceLocator<VibrationService>.Register(new VibrationService());
        ServiceLocator<SoundService>.Register(new SoundService(new TimeService(), SoundTable.Data, studio.Root));
        return studio.Root.Attach(UiRootContent.Build()).Get<UIController>();
    }
}
