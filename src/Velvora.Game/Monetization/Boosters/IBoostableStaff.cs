namespace Velvora.Game.Monetization.Boosters;

/// <summary>The upgrader of a staff post whose workers the workers' booster speeds up.</summary>
public interface IBoostableStaff
{
    /// <summary>Multiplies the walking speed of its workers, also of those who are hired later.</summary>
    void SetSpeedScaler(float scaler);
}
