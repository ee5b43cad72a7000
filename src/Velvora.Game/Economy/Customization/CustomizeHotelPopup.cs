namespace Velvora.Game.Economy.Customization;

/// <summary>The design shop for the lobby.</summary>
public sealed class CustomizeHotelPopup : CustomizePopup;
