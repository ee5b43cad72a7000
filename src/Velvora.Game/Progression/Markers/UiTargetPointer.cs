namespace Velvora.Game.Progression.Markers;

/// <summary>A marker on the screen: an icon that can be tapped, with an arrow that turns towards its target.</summary>
public sealed class UiTargetPointer : Component
{
    /// <summary>It goes half of its remaining way in a sixtieth of a second.</summary>
    private const float FollowRate = 41.6f;

    public required UiImage image;
    public required UiButton button;

    /// <summary>Points to the right when it is not turned.</summary>
    public required Node arrow;

    private Action? clickAction;

    public bool IsAlwaysShown { get; set; }

    public Vector2 Size => button.Rect.SizeDelta;

    /// <summary>How far from its middle it draws, the arrow included, whichever way the arrow turns.</summary>
    public float Reach
    {
        get
        {
            var reach = Size.X / 2;
            var parts = arrow.Children;
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].Find<UiRect>() is { } part)
                {
                    reach = MathF.Max(reach, part.AnchoredPosition.Length() + (part.Size.Length() / 2));
                }
            }

            return reach;
        }
    }

    public void Initialize(Sprite? sprite, Action? onClick) => (image.Sprite, clickAction) = (sprite, onClick);

    /// <param name="position">In <see cref="UiSpace"/>.</param>
    /// <param name="rotation">Degrees anticlockwise from the right.</param>
    public void UpdateTransform(Vector3 position, float rotation, bool isImmediate)
    {
        Node.Position = isImmediate ? position : Vector3.Lerp(position, Node.Position, MathF.Exp(-FollowRate * Time.Delta));
        arrow.LocalRotation = UiTweens.Turn(rotation);
    }

    protected override void OnEnable() => button.OnClick += Button_OnClick;

    protected override void OnDisable() => button.OnClick -= Button_OnClick;

    private void Button_OnClick() => clickAction?.Invoke();
}
