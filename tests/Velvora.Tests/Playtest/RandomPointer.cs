/*
 * Makes one random gesture per call to Gesture: a press, a drag, a walk to a zone, a turn of the
 * wheel or a new window size. The dice passed in decide each choice, and game time passes only
 * through the run, so a gesture plays the game on as it goes. Drags and walks let go of the
 * pointer at their end, so that the next gesture starts with nothing held.
 */
namespace Velvora.Tests.Playtest;

/// <summary>A player without a plan. It favours buttons and zones, since blind presses seldom reach the deeper screens.</summary>
internal sealed class RandomPointer(Playthrough run, Random dice)
{
    private const double LongestWalkSeconds = 8;

    private static readonly Vector2[] Sizes =
        [new(540, 960), new(1280, 720), new(360, 800), new(768, 1024), new(2560, 1080), new(300, 300), new(200, 1200), new(1, 1)];

    public int Gestures { get; private set; }

    public int Resizes { get; private set; }

    /// <summary>
    /// Rolled anew at each read. NextSingle stays below 1, so the point lies within the display.
    /// </summary>
    private Vector2 AnyPixel => Display.Current.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    public void Gesture()
    {
        Gestures++;
        // Out of 100 gestures about 45 aim at buttons, 15 press blindly, 15 drag, 17 visit a zone,
        // 4 turn the wheel and 4 resize.
        switch (dice.Next(100))
        {
            case < 45:
                Press(AnyButton() ?? AnyPixel);
                break;
            case < 60:
                Press(AnyPixel);
                break;
            case < 75:
                Drag(dice.Next(3) == 0 ? AnyButton() ?? AnyPixel : AnyPixel);
                break;
            case < 92:
                VisitZone();
                break;
            case < 96:
                Pointer.Wheel(AnyPixel, dice.Next(-9, 10));
                break;
            default:
                Resize();
                break;
        }

        // The pause after it can be close to zero, so this step makes sure that the game runs on
        // after each gesture.
        run.Step();
        Pause(dice.Next(3) == 0 ? 0.1 : 0.8);
    }

    private void Pause(double longestSeconds) => run.PlayUntil(() => false, dice.NextDouble() * longestSeconds);

    private Vector2? AnyButton()
    {
        var buttons = Stage.Current.Persistent.Root.FindAllBelow<UiButton>().FindAll(button => button.CanBeClicked);
        return buttons.Count == 0 ? null : buttons[dice.Next(buttons.Count)].Rect.ScreenBounds.Center;
    }

    private void Press(Vector2 pixel)
    {
        Pointer.Press(pixel);
        // One press in four is held for up to a second; the others are released with no pause.
        Pause(dice.Next(4) == 0 ? 1 : 0);
        Pointer.Release(pixel);
        // One press in four gets a further click, one in sixteen a second, and so on. Some follow
        // at once, and a third of them look for another button.
        while (dice.Next(4) == 0)
        {
            Pause(dice.Next(2) * 0.15);
            Pointer.Click(dice.Next(3) == 0 ? AnyButton() ?? pixel : pixel);
        }
    }

    private void Drag(Vector2 from)
    {
        Pointer.Press(from);
        do
        {
            // A held mouse goes on reporting outside the window.
            Pointer.Move((AnyPixel * 1.4f) - (Display.Current.Size * 0.2f));
            // The game runs between the moves, and a resize may come while the pointer is still
            // down.
            Pause(1);
            if (dice.Next(20) == 0)
            {
                Resize();
            }
        }
        while (dice.Next(2) == 0);

        Pointer.Release(Pointer.Position);
    }

    private void VisitZone()
    {
        if (run.Autoplayer.Situation is not { IsInPlay: true } now || Hand.FindOpenGround() is null)
        {
            return;
        }

        // By kind first, or the many cleaning spots would take every turn.
        var kinds = now.All<ActivateZone>().GroupBy(zone => zone.GetType()).Select(kind => kind.ToList()).ToList();
        var zones = kinds[dice.Next(kinds.Count)];
        var (place, pilot) = (zones[dice.Next(zones.Count)].Node.Position, new Pilot(now));
        // WalkTo steers as well as tests, so it has to be called at each check. A new situation or
        // the end of play is looked for first, because the pilot was made for the old one.
        run.PlayUntil(() => run.Autoplayer.Situation != now || !now.IsInPlay || pilot.WalkTo(place) || pilot.IsHeldUp, LongestWalkSeconds);
        now.Hand.LetGo();
        Pause(3);
    }

    private void Resize()
    {
        Resizes++;
        Display.Current.Size = Sizes[dice.Next(Sizes.Length)];
    }
}
