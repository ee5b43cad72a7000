namespace Velvora.Content.Hosting;

/// <summary>Starts a template's idle motion once it is in a scene; tweens cannot be made while it is still being built.</summary>
public sealed class OnAppear(Action start) : Component
{
    protected override void OnCreate() => start();
}
