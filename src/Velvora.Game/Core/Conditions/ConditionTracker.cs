namespace Velvora.Game.Core.Conditions;

/// <summary>Follows a condition of one hotel across hotel switches, and answers from the save while that hotel is not loaded.</summary>
public abstract class ConditionTracker
{
    private readonly HotelsController hotelsController;
    private readonly HotelId hotel;
    private ICondition? condition;

    protected ConditionTracker(HotelsController hotelsController, GameData gameData, ConditionInfo info)
    {
        this.hotelsController = hotelsController;
        GameData = gameData;
        hotel = info.hotel;
        hotelsController.OnHotelLoaded += HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed += HotelsController_OnHotelClosed;
    }

    /// <summary>Raised at most once for each visit to the tracked hotel, during its load if the condition already holds.</summary>
    public event Action<ConditionTracker>? OnConditionFulFilled;

    public bool IsFulFilled => GameData.GetHotelPrestige(hotel) > 0 || condition?.IsTrue() == true || IsFulfilledInSave;

    protected GameData GameData { get; }

    protected abstract bool IsFulfilledInSave { get; }

    public static ConditionTracker? CreateNewTracker(HotelsController hotelsController, GameData data, ConditionInfo? info) => info switch
    {
        UpgradeLevelReachedTracker.UpgradeLevelReachedConditionInfo upgrade =>
            new UpgradeLevelReachedTracker(hotelsController, data, upgrade),
        HotelLevelReachedTracker.HotelLevelReachedConditionInfo level =>
            new HotelLevelReachedTracker(hotelsController, data, level),
        _ => null,
    };

    public void Deinitialize()
    {
        hotelsController.OnHotelLoaded -= HotelsController_OnHotelLoaded;
        hotelsController.OnHotelClosed -= HotelsController_OnHotelClosed;
        DropCondition();
    }

    protected abstract ICondition? CreateCondition(GameSession session);

    private void HotelsController_OnHotelLoaded(GameSession session)
    {
        if (session.Hotel.Id != hotel || CreateCondition(session) is not { } created)
        {
            return;
        }

        condition = created;
        condition.Initialize();
        if (condition.IsTrue())
        {
            OnConditionFulFilled?.Invoke(this);
        }
        else
        {
            condition.OnConditionFullfiled += Condition_OnConditionFullfiled;
        }
    }

    // The condition goes with its hotel: kept, a level condition would answer for whichever hotel is entered next.
    private void HotelsController_OnHotelClosed(GameSession session) => DropCondition();

    private void Condition_OnConditionFullfiled(ICondition fulfilled)
    {
        StopListening();
        OnConditionFulFilled?.Invoke(this);
    }

    private void StopListening()
    {
        condition?.OnConditionFullfiled -= Condition_OnConditionFullfiled;
        condition?.Deinitialize();
    }

    private void DropCondition()
    {
        StopListening();
        condition = null;
    }

    /// <summary>The authored description of what a tracker follows.</summary>
    public class ConditionInfo
    {
        public HotelId hotel;
    }
}
