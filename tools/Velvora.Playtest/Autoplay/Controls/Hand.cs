namespace Velvora.Playtest.Autoplay.Controls;

/// <summary>The autoplayer's finger: its only way to act on the game.</summary>
public sealed class Hand
{
    private const float StickPixels = 60;

    private static readonly Vector2[] StickPlaces = [new(0.5f, 0.5f), new(0.5f, 0.3f), new(0.5f, 0.7f), new(0.3f, 0.4f), new(0.7f, 0.6f)];

    private Vector2? pressedAt;

    /// <summary>A pixel at which a press would reach the world, or none while something covers or blocks it.</summary>
    public static Vector2? FindOpenGround()
    {
        var world = UIController.Instance.InputManager;
        foreach (var place in world.AreTouchesBlocked ? [] : StickPlaces)
        {
            if (Pointer.HandlerAt(place * Display.Current.Size) == world.Node)
            {
                return place * Display.Current.Size;
            }
        }

        return null;
    }

    /// <summary>Clicks the middle of a button; false when a click there would not be answered.</summary>
    public bool Click(UiButton? button)
    {
        if (button is not { CanBeClicked: true })
        {
            return false;
        }

        Tap(button.Rect.ScreenBounds.Center);
        return true;
    }

    public void Tap(Vector2 pixel)
    {
        LetGo();
        Pointer.Click(pixel);
    }

    /// <summary>Puts the finger down on the world anew; false when it cannot be reached.</summary>
    public bool TouchGround()
    {
        LetGo();
        pressedAt = FindOpenGround();
        if (pressedAt is { } pixel)
        {
            Pointer.Press(pixel);
        }

        return pressedAt is not null;
    }

    /// <summary>Pushes the joystick one way; false when the finger is not down.</summary>
    public bool Lean(Vector2 direction) => Drag(direction.Normalized() * StickPixels);

    /// <summary>Moves the finger to an offset from where it went down; false when it is not down.</summary>
    public bool Drag(Vector2 offset)
    {
        if (pressedAt is { } pixel)
        {
            Pointer.Move(pixel + offset);
        }

        return pressedAt is not null;
    }

    public void LetGo()
    {
        if (pressedAt is not null)
        {
            Pointer.Release(Pointer.Position);
            pressedAt = null;
        }
    }
}
