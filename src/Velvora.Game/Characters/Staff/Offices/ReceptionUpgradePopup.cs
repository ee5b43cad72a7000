namespace Velvora.Game.Characters.Staff.Offices;

/// <summary>The staff popup of the receptionists.</summary>
public sealed class ReceptionUpgradePopup : StaffUpgradePopup;
