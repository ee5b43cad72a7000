/*
 * Puts the player at fifteen places around a fully upgraded elevator and watches its sign for
 * forty frames at each. Two counters carry the result: frames in which the sign showed, and those
 * in which it was cut or covered.
 */
namespace Velvora.Tests.Content.Interface;

/// <summary>The signs that float over things in the hotel, which the HUD must not cover and the window's edge must not cut.</summary>
public sealed class WorldSignTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial().DecliningOffers();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    public void TheElevatorsSignShowsWholeAndOffTheHudWhereverThePlayerStandsOrNotAtAll(int width, int height)
    {
        Display.Current.Size = new Vector2(width, height);
        var elevator = game.Hotel.Elevator!;
        elevator.Upgrader.ForceFullUpgrade();
        game.Seconds(1);
        var sign = elevator.Node.FindAllBelow<WorldCanvas>().Single(canvas => canvas.Node.Name == "Sign");
        var screen = new UiBounds(Vector2.Zero, Display.Current.Size);
        var (shown, cut) = (0, 0);
        foreach (var x in (float[])[-10, -5, 0, 5, 10])
        {
            foreach (var z in (float[])[-9, -5, -1])
            {
                game.Hotel.playerCharacter.Node.Position = elevator.Node.ToWorld(new Vector3(x, 0, z)).Flat();
                for (var frame = 0; frame < 40; frame++)
                {
                    game.Frames();
                    // A sign that is hidden, has no bounds or lies wholly outside the window
                    // breaks no rule, so the frame is not counted.
                    if (!sign.IsShown || sign.ScreenBounds(Camera.Main!) is not { } place || !place.Overlaps(screen))
                    {
                        continue;
                    }

                    shown++;
                    var whole = place.Min.X >= 0 && place.Min.Y >= 0 && place.Max.X <= width && place.Max.Y <= height;
                    // Adds one unless the sign is whole and clear of the rectangles that the HUD
                    // has taken.
                    cut += whole && !ScreenClearance.Current.Taken.Any(widget => widget.Overlaps(place)) ? 0 : 1;
                }
            }
        }

        // Of 600 frames more than 100 must show the sign, or a sign that stayed hidden would pass.
        Assert.True(shown > 100, $"shown in {shown} frames");
        Assert.Equal(0, cut);
    }
}
