namespace Velvora.Game.Facilities.Hallways;

/// <summary>Hides a decoration until a condition holds.</summary>
public sealed class ItemDisabler : Component
{
    private const float TimeToCheckCondition = 0.3f;

    public required Node rootForDisable;
    public required ICondition condition;

    private float currentTime;
    private bool isWatching;

    protected override void Update()
    {
        // Conditions need the session, which is registered some frames after the scene has come alive.
        if (!isWatching && ServiceLocator<GameSession>.IsRegistered)
        {
            condition.Initialize();
            isWatching = true;
        }

        currentTime -= Time.Delta;
        if (!isWatching || currentTime > 0)
        {
            return;
        }

        currentTime = TimeToCheckCondition;
        var holds = condition.IsTrue();
        rootForDisable.SetActive(holds);
        if (holds)
        {
            Destroy();
        }
    }

    protected override void OnDisable()
    {
        if (isWatching)
        {
            condition.Deinitialize();
            isWatching = false;
        }
    }
}
