namespace Velvora.Engine.Canvas;

/// <summary>
/// Slides its content up and down by drag and wheel. The content hangs from the top, so its anchored y is how far it has
/// scrolled.
/// </summary>
public sealed class UiScroll : Component, IPointerHandler
{
    private const float WheelStep = 170;
    private const float Friction = 4;
    private const float RestingSpeed = 8;

    /// <summary>How quickly, per second, the remembered speed follows the pointer's.</summary>
    private const float SpeedResponse = 20;

    private float speed;
    private float draggedThisFrame;
    private bool isDragged;

    public required UiRect Content { get; init; }

    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, MaxOffset) };
    }

    public float MaxOffset => MathF.Max(0, Content.Height - (Node.Find<UiRect>()?.Height ?? 0));

    internal void Hold()
    {
        speed = 0;
        isDragged = true;
    }

    internal void Drag(float distance)
    {
        Offset += distance;
        draggedThisFrame += distance;
    }

    internal void LetGo() => isDragged = false;

    internal void Wheel(float notches)
    {
        speed = 0;
        Offset -= notches * WheelStep;
    }

    protected override void Update()
    {
        float step = Time.Delta;
        if (isDragged && step > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / step, 1 - MathF.Exp(-SpeedResponse * step));
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            Offset += speed * step;
            speed *= MathF.Exp(-Friction * step);
        }
        else if (Offset > 0 && Offset > MaxOffset)
        {
            Offset = MaxOffset;
        }

        draggedThisFrame = 0;
    }
}
