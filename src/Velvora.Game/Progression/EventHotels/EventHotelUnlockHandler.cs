/*
 * Raises OnUnlocked when the hotel's condition is fulfilled after Initialize, and then lets the
 * condition go. Nothing is listened to if there is no condition, if the hotel's prestige is above
 * 0 or if the condition already holds, so OnUnlocked stays silent in those cases.
 */
namespace Velvora.Game.Progression.EventHotels;

/// <summary>Tells when the player has come far enough in this hotel to be let into an event.</summary>
public sealed class EventHotelUnlockHandler : Component
{
    public ICondition? hotelUnlockCondition;

    public event Action? OnUnlocked;

    public bool IsUnlocked => hotelUnlockCondition?.IsTrue() ?? true;

    public void Initialize(GameSession session)
    {
        if (hotelUnlockCondition is null || session.GameData.GetHotelPrestige(session.Hotel.Id) > 0)
        {
            return;
        }

        hotelUnlockCondition.Initialize();
        if (!hotelUnlockCondition.IsTrue())
        {
            hotelUnlockCondition.OnConditionFullfiled += Condition_OnConditionFullfiled;
        }
    }

    public void Deinitialize()
    {
        hotelUnlockCondition?.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        hotelUnlockCondition?.Deinitialize();
        // From here on IsUnlocked answers true, as it does whenever there is no condition.
        hotelUnlockCondition = null;
    }

    private void Condition_OnConditionFullfiled(ICondition condition)
    {
        OnUnlocked?.Invoke();
        Deinitialize();
    }
}
