/*
 * Loads a hotel scene and then the transition scene in a bare host that starts without a first
 * scene, stepping one frame after each, and passes if the log holds no errors once the host is
 * disposed.
 */
namespace Velvora.Tests.Game.Facilities.Hotels;

/// <summary>A hotel's scene on its own, without the game around it.</summary>
public sealed class HotelSceneTests
{
    [Fact]
    public void AHotelSceneClosesQuietlyWhereThereIsNoInterface()
    {
        var log = new LogRecorder();
        using (var host = new GameHost(new GameOptions { Logger = log, FirstScene = null }))
        {
            Stage.Current.Load(nameof(HotelId.Hotel_1), SceneLoadMode.Single);
            host.Step(BareRuntime.FrameSeconds);
            Stage.Current.Load(HotelsController.TransitionScene, SceneLoadMode.Single);
            host.Step(BareRuntime.FrameSeconds);
        }

        Assert.Empty(log.Errors);
    }
}
