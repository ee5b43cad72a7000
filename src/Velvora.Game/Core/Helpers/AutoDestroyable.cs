namespace Velvora.Game.Core.Helpers;

/// <summary>Destroys its node after it has been active for a while.</summary>
public sealed class AutoDestroyable : Component
{
    public required float destroyDelay;

    private float currentTimer;

    public event Action<AutoDestroyable>? OnDestroyed;

    protected override void Update()
    {
        currentTimer += Time.Delta;
        if (currentTimer >= destroyDelay)
        {
            Node.Destroy();
            OnDestroyed?.Invoke(this);
        }
    }
}
