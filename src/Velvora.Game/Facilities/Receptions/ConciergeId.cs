namespace Velvora.Game.Facilities.Receptions;

/// <summary>A reception desk and the receptionist who works it.</summary>
public enum ConciergeId
{
    None = 0,
    Reception_1 = 1,
    Reception_2 = 2,
    Reception_3 = 3,
}
