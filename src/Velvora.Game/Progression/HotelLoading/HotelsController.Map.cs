namespace Velvora.Game.Progression.HotelLoading;

/// <summary>Laying the world map over the loaded hotel.</summary>
public sealed partial class HotelsController
{
    /// <summary>The root of the world map while its scene is loaded.</summary>
    public MapLocation? MapLocation { get; private set; }

    /// <summary>Does nothing while the map is open or a hotel is loading.</summary>
    public void OpenMap()
    {
        if (MapLocation is null && gameState.CurrentState == GameStateType.Ingame)
        {
            sceneManager.LoadScene(MapLocation.SceneName, SceneLoadMode.Additive);
        }
    }

    private void SceneManager_OnSceneLoaded(Scene scene, SceneLoadMode mode)
    {
        if (scene.Name == MapLocation.SceneName)
        {
            MapLocation = scene.Root.FindBelow<MapLocation>();
            MapLocation?.Initialize(activeSession!, this);
        }
    }

    private void SceneManager_OnSceneUnloaded(Scene scene)
    {
        if (scene.Name == MapLocation.SceneName)
        {
            MapLocation = null;
        }
    }
}
