namespace Velvora.Game.Characters.Orders;

/// <summary>One kind of item in an order bubble, with the count that is still wanted.</summary>
public sealed class OrderLine : Component
{
    private const float PulseScale = 2;
    private const float PulseSeconds = 0.3f;

    public required UiImage icon;
    public required LocalizedText text;

    /// <summary>The share of the full pulse over its time; 0 at both ends.</summary>
    public required Func<float, float> scaleCurve;

    private int? shownAmount;

    /// <summary>The first call sets the icon; a later one pulses when the count has changed.</summary>
    public void Init(Sprite? sprite, int amount)
    {
        text.SetValue($"x{amount}");
        if (shownAmount is null)
        {
            icon.Sprite = sprite;
        }
        else if (shownAmount != amount)
        {
            Node.KillTweens(complete: true);
            Tween.Value(Node, 0, 1, PulseSeconds, time => Node.LocalScale = new Vector3(float.Lerp(1, PulseScale, scaleCurve(time))))
                .WithEase(Ease.Linear);
        }

        shownAmount = amount;
    }

    public void Hide(Action complete)
    {
        Node.KillTweens(complete: true);
        complete();
    }
}
