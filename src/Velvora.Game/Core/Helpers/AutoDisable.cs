namespace Velvora.Game.Core.Helpers;

/// <summary>Switches its node off a while after each time it becomes active; never when the time is 0.</summary>
public sealed class AutoDisable : Component
{
    public required float time;

    private double enabledAt;

    protected override void OnEnable() => enabledAt = Time.Elapsed;

    protected override void Update()
    {
        if (time > 0 && Time.Elapsed - enabledAt >= time)
        {
            Node.SetActive(false);
        }
    }
}
