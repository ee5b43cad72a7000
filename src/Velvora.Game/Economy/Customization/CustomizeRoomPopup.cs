namespace Velvora.Game.Economy.Customization;

/// <summary>The design shop for the guest rooms.</summary>
public sealed class CustomizeRoomPopup : CustomizePopup;
