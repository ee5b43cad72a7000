/*
 * Checks the camera's coordinate conversions against its own clip matrix, and the steering of its
 * node by virtual cameras. The constructor puts one Camera into a fresh runtime, which is disposed
 * with the test. Virtual cameras join the same root, and the tests advance the game before they
 * read where the camera has gone.
 */
namespace Velvora.Tests.Engine.Cameras;

/// <summary>Camera conversions, and following and blending.</summary>
public sealed class CameraTests : IDisposable
{
    private readonly BareRuntime game = new();
    private readonly Camera camera;

    public CameraTests() => camera = game.Root.Child("Camera").Add(new Camera());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ConversionsAgreeWithWhatIsDrawn(bool isOrthographic)
    {
        camera.IsOrthographic = isOrthographic;
        camera.Node.Position = new Vector3(0, 15, -12);
        camera.Node.LookAt(Vector3.Zero);
        // Right of the looked-at origin and beyond it, so both viewport coordinates must exceed
        // 0.5. Its Y of 0 is what the ray check relies on.
        var rightAndFarther = new Vector3(2, 0, 3);

        var viewport = camera.WorldToViewportPoint(rightAndFarther);
        var clip = Vector4.Transform(rightAndFarther, camera.View.WorldToClip);
        var screen = camera.WorldToScreenPoint(rightAndFarther);
        var ray = camera.ScreenPointToRay(screen.AsVector2());

        Assert.True(viewport is { X: > 0.5f, Y: > 0.5f });
        // Clip X and Y run from -1 to 1 once divided by W; halved and shifted by 0.5 they become
        // the viewport's 0 to 1. Z is taken from the viewport point, so X and Y alone are
        // compared.
        AssertNear(viewport, new Vector3(clip.AsVector2() / clip.W / 2 + new Vector2(0.5f), viewport.Z));
        AssertNear(rightAndFarther, camera.ScreenToWorldPoint(screen));
        // Follows the ray to the plane Y = 0, in which the point lies.
        AssertNear(rightAndFarther, ray.Origin - (ray.Direction * ray.Origin.Y / ray.Direction.Y));
        Assert.True(camera.View.MaySee(Bounds.Around(rightAndFarther, Vector3.One)));
        Assert.False(camera.View.MaySee(Bounds.Around(new Vector3(30, 0, 0), Vector3.One)));
    }

    [Fact]
    public void TheViewCutsToItsFirstTargetThenBlendsToAnActivatedCameraAndBack()
    {
        var resting = game.Root.Child("Resting").Add(new VirtualCamera());
        game.Frames();
        resting.Follow = resting.LookAt = game.Root.Child("Player", new(50, 0, 0));
        game.Frames();
        var home = resting.Follow.Position + resting.FollowOffset;
        AssertNear(home, camera.Node.Position);

        var show = game.Root.Child("Show").Add(new VirtualCamera { Follow = game.Root.Child("Room", new(70, 0, 0)), CameraDistance = 19 });
        game.Seconds(0.35f);
        // Part-way through the blend, between the targets at 50 and 70.
        Assert.InRange(camera.Node.Position.X, 55, 65);
        game.Seconds(0.4f);
        AssertNear(new Vector3(70, 0, -19), camera.Node.Position);

        show.Node.SetActive(false);
        game.Seconds(0.75f);
        AssertNear(home, camera.Node.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
