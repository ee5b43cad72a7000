namespace Velvora.Content.Lodging;

/// <summary>Narrows a camera's view as the window widens. A wide window shows plenty to both sides, and its signs would be small.</summary>
internal sealed class WideWindowZoom(Camera camera) : Component
{
    private const float UprightDegrees = 35;
    private const float WideDegrees = 30;
    private const float UprightAspect = 0.75f;
    private const float WideAspect = 1.5f;

    protected override void Update()
    {
        var wideness = Math.Clamp((camera.Aspect - UprightAspect) / (WideAspect - UprightAspect), 0, 1);
        camera.FieldOfView = float.Lerp(UprightDegrees, WideDegrees, wideness);
    }
}
