namespace Velvora.Playtest.Autoplay;

/// <summary>What the autoplayer sees of the loaded hotel, what it is after, and the hand that it acts with.</summary>
public sealed class Situation(GameSession session, Goal goal, bool takesAds)
{
    private const float SurveySeconds = 1;

    private readonly Dictionary<Type, object> surveyed = [];
    private List<Component> components = [];
    private double nextSurvey;

    public GameSession Session => session;

    public Goal Goal => goal;

    /// <summary>Whether rewarded offers are taken.</summary>
    public bool TakesAds => takesAds;

    public Hand Hand { get; } = new();

    public Hotel Hotel => session.Hotel;

    public GameData Data => session.GameData;

    public PlayerCharacter Player => Hotel.playerCharacter;

    public CharacterItemsHolder Pile => Player.CarryHandler.Holder;

    public bool IsInPlay => session.GameState.CurrentState == GameStateType.Ingame;

    /// <summary>The HUD, while its buttons can open a popup at once. Behind a zone's bubble they wait until the player walks on.</summary>
    public HudScreen? FreeHud => UIController.Instance.PopupManager is { PopupCreationAllowed: true, ActivePopups.Count: 0 }
        ? UIController.Instance.ScreenManager.ActiveScreen as HudScreen
        : null;

    /// <summary>The wallet's balance in the hotel's currency.</summary>
    public double Balance => Data.wallet.GetExactValue(Data.CurrentCurrency);

    /// <summary>The objects whose pay zone lies open, the cheapest first.</summary>
    public IEnumerable<BaseUpgrader> OnSale => Hotel.UpgradableObjects
        .Where(item => item is { IsZoneHidden: false, NextUpgradeCost: not null })
        .Where(item => item.ActivateZone is { IsOnSale: true, IsActiveAndEnabled: true })
        .OrderBy(PriceOf);

    public static float PriceOf(BaseUpgrader item) => item.NextUpgradeCost?.MaxValue() ?? 0;

    /// <summary>The scene's active components of a type, drawables and colliders aside. Those of the last second may be missing.</summary>
    public IEnumerable<T> All<T>()
        where T : Component
    {
        // Walking the whole scene is the autoplayer's greatest cost, so everyone shares one walk.
        if (Time.Elapsed >= nextSurvey)
        {
            nextSurvey = Time.Elapsed + SurveySeconds;
            components = Hotel.Node.Scene!.Root.FindAllBelow<Component>();
            components.RemoveAll(component => component is Drawable or Collider);
            surveyed.Clear();
        }

        if (!surveyed.TryGetValue(typeof(T), out var found))
        {
            surveyed[typeof(T)] = found = components.OfType<T>().ToList();
        }

        return ((List<T>)found).Where(component => component.Node.IsActiveInScene);
    }
}
