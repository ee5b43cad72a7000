namespace Velvora.Game.Economy.Cash;

/// <summary>The tumbling jump with which an item leaves the floor. A value and no tween, since a whole pile leaps at once.</summary>
internal struct MoneyLeap
{
    private Vector3 from;
    private Vector3 to;
    private Quaternion startRotation;
    private Vector3 turn;
    private float duration;
    private float elapsed;

    public static MoneyLeap Roll(Node item, float seconds)
    {
        var side = Dice.InsideUnitCircle() * Dice.Range(1.5f, 1.75f);
        var height = Dice.Range(2.8f, 3f) * Dice.Range(1f, 2f);
        return new MoneyLeap
        {
            from = item.Position,
            to = item.Position.Flat() + new Vector3(side.X, height, side.Y),
            startRotation = item.Rotation,
            turn = new Vector3(Dice.Range(120f, 250f), Dice.Range(120f, 250f), Dice.Range(120f, 250f)),
            duration = seconds + Dice.Range(-0.05f, 0.05f),
        };
    }

    /// <summary>Moves the item on by a frame; false once the leap is over.</summary>
    public bool Advance(Node item, Ease moveCurve, Ease turnCurve)
    {
        if (elapsed >= duration)
        {
            return false;
        }

        elapsed += Time.Delta;
        var share = Math.Min(elapsed / duration, 1);
        item.Position = Vector3.Lerp(from, to, moveCurve.At(share));
        item.Rotation = startRotation * Rotations.Euler(turn * turnCurve.At(share));
        return true;
    }
}
