namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>The staff popup of the cleaners.</summary>
public sealed class CleanerUpgradePopup : StaffUpgradePopup;
