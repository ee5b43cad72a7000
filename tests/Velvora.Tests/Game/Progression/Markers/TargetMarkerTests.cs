namespace Velvora.Tests.Game.Progression.Markers;

/// <summary>The markers that point from the player to what is out of view.</summary>
public sealed class TargetMarkerTests : IDisposable
{
    private readonly RunningGame game = RunningGame.PastTutorial().DecliningOffers();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Seven targets far off the same way, as several wish guests down one corridor would be, and one off towards each corner and
    /// side, where the HUD's columns and counters lie.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    public void MarkersShowWholeAndKeepOffTheHudAndOffEachOther(int width, int height)
    {
        Display.Current.Size = new Vector2(width, height);
        game.Frames(2);
        var player = game.Hotel.playerCharacter.Node.Position;
        List<Vector3> offsets = [.. Enumerable.Range(0, 7).Select(i => new Vector3(40 + i, 0, 40 - i))];
        offsets.AddRange(Enumerable.Range(0, 8).Select(i => Vector3.Transform(new Vector3(0, 0, 60), Rotations.Yaw(i * 45))));
        var targets = offsets.ConvertAll(offset => game.Hotel.Node.Child("Target", player + offset));
        targets.ForEach(target => game.Session.Events.Emit(new UITargetStateChangedEvent(target, true)));
        game.Seconds(1);

        var screen = new UiBounds(Vector2.Zero, Display.Current.Size);
        var widgets = ScreenClearance.Current.Taken;
        Assert.True(widgets.Count >= 5, $"{widgets.Count}: the HUD's buttons, counters and star bar are kept clear");
        var markers = targets.ConvertAll(target => game.Hud.pointer.GetPointerByTarget(target)!).FindAll(marker => marker.Node.IsActive);
        Assert.True(markers.Count >= 12, $"{markers.Count} markers shown");
        var discs = markers.ConvertAll(marker => marker.button.Rect.ScreenBounds);
        var arrows = markers.ConvertAll(marker => marker.arrow.Children[0].Get<UiRect>().ScreenBounds);
        foreach (var part in discs.Concat(arrows))
        {
            Assert.True(part.Min.X >= 0 && part.Min.Y >= 0 && part.Max.X <= width && part.Max.Y <= height, $"{part} leaves {screen}");
            Assert.DoesNotContain(widgets, widget => widget.Overlaps(part));
        }

        for (var i = 0; i < discs.Count; i++)
        {
            Assert.All(discs[(i + 1)..], other => Assert.False(discs[i].Overlaps(other), $"{discs[i]} covers {other}"));
        }
    }
}
