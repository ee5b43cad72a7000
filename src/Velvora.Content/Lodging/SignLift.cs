namespace Velvora.Content.Lodging;

/// <summary>Lifts the sign over dirt on the floor clear of the head of whoever stands in that dirt.</summary>
internal sealed class SignLift(CleaningZone zone) : Component
{
    private const float Lift = 1.7f;
    private const float Speed = 9;

    private readonly Vector3 rest = zone.clearIndicatorRoot.LocalPosition;

    protected override void OnEnable() => zone.clearIndicatorRoot.LocalPosition = rest;

    protected override void Update()
    {
        var sign = zone.clearIndicatorRoot;
        var wanted = zone.CharactersCount > 0 ? rest + (Vector3.UnitY * Lift) : rest;
        if (sign.LocalPosition != wanted)
        {
            sign.LocalPosition = VectorMath.MoveTowards(sign.LocalPosition, wanted, Speed * Time.Delta);
        }
    }
}
