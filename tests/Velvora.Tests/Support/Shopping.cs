namespace Velvora.Tests.Support;

/// <summary>Short cuts for tests that buy things: the player is put down on a zone instead of walking there.</summary>
public static class Shopping
{
    public static BaseUpgrader Upgrader(this RunningGame game, string id) => game.Hotel.GetUpgradesById([id])[id];

    public static float PriceOf(this RunningGame game, string id) => game.Upgrader(id).NextUpgradeCost!.MaxValue();

    public static void PutPlayerAt(this RunningGame game, Vector3 position)
    {
        game.Hotel.playerCharacter.Node.Position = position.Flat();
        game.Frames(3);
    }

    public static void PutPlayerAside(this RunningGame game) => game.PutPlayerAt(game.Hotel.spawnPlayerPosition.Position);

    /// <summary>Waits for the object's zone to be revealed, and steps onto it.</summary>
    public static void StandOnZoneOf(this RunningGame game, string id)
    {
        game.PutPlayerAside();
        game.Until(() => !game.Upgrader(id).IsZoneHidden && !game.Hotel.VisualUnlockHandler.HasTasks);
        game.PutPlayerAt(game.Upgrader(id).UnlockZoneRoot!.Position);
    }

    /// <summary>Gives the player the price of the next level and pays it in. A later level of a room is then still to be chosen.</summary>
    public static void PayFor(this RunningGame game, string id)
    {
        var cost = game.Upgrader(id).NextUpgradeCost!;
        game.Give(Currency.Dollar, cost.MaxValue());
        game.StandOnZoneOf(id);
        game.Until(() => cost.IsZero);
    }

    public static T WaitForPopup<T>(this RunningGame game)
        where T : PopupBase
    {
        var popups = UIController.Instance.PopupManager;
        game.Until(() => popups.ActivePopups.OfType<T>().Any(), 10);
        game.Seconds(1);
        return popups.ActivePopups.OfType<T>().Single();
    }

    public static void Click(this RunningGame game, UiButton button)
    {
        Assert.True(button.CanBeClicked);
        Pointer.Click(button.Rect.ScreenBounds.Center);
        game.Frames(2);
    }
}
