/*
 * While a target is set, Update throws an item towards it at a steady interval, and a tween
 * carries each one along an arc until it is retired. Initialize loads the templates by currency,
 * CreateMoneyVfx chooses target and currency, and StopVfx ends the stream but lets items in the
 * air finish.
 */
namespace Velvora.Game.Economy.Cash;

/// <summary>Throws a stream of money items from the player into the zone being paid. Only a picture: the zone takes the money.</summary>
public sealed class MoneyGiver : Component
{
    public required Node moneySpawnPosition;
    public float heightAddition = 0.4f;
    public float flightDuration = 0.5f;
    public float flightDurationDelta = 0.2f;
    /// <summary>
    /// Seconds between two items, so a smaller number throws more; 0.1 gives at most ten a second.
    /// </summary>
    public float moneySpawnRate = 0.1f;
    public Vector2 rotationDelta = new(80, 240);
    public Vector2 rotationAngleX = new(-30, 30);
    public Ease heightCurve1 = Ease.OutQuad;
    public Ease heightCurve2 = Ease.InQuad;
    public Ease xzCurve = Ease.Linear;
    public Ease scaleCurve = Ease.OutCubic;

    private const float RisingShare = 0.2f;
    private const float LandingScale = 1.2f;

    private readonly Dictionary<Currency, Template> moneyPrefabs = [];
    private GameSession session = null!;
    private Node? target;
    private Currency currentCurrency;
    private float currentSpawnTimer;

    public async FrameTask Initialize(GameSession gameSession)
    {
        session = gameSession;
        foreach (var currency in session.Hotel.PreloadedCurrencies)
        {
            moneyPrefabs[currency] = await Asset.Load<Template>(currency.ToString(), this);
        }
    }

    public void CreateMoneyVfx(Node towards, Currency currency) => (target, currentCurrency) = (towards, currency);

    public void StopVfx() => target = null;

    protected override void Update()
    {
        if (!target.Exists())
        {
            return;
        }

        currentSpawnTimer += Time.Delta;
        // Until the currency's template is loaded the timer keeps growing, so the first item then
        // flies at once. It restarts from zero, so a long frame still throws only one.
        if (currentSpawnTimer >= moneySpawnRate && moneyPrefabs.TryGetValue(currentCurrency, out var template))
        {
            currentSpawnTimer = 0;
            Throw(template, target.Position);
        }
    }

    private void Throw(Template template, Vector3 goal)
    {
        var start = moneySpawnPosition.Position;
        var tilt = Rotations.Euler(0, Rotations.YawOf(goal - Node.Position), Roll(rotationAngleX));
        var untilt = Quaternion.Conjugate(tilt);
        // The way as seen in the tilted frame, where height can follow its own curves; turning it
        // back by the tilt still ends at the goal.
        var way = Vector3.Transform(goal - start, untilt);
        var turn = new Vector3(Roll(rotationDelta), Roll(rotationDelta), Roll(rotationDelta));
        var money = session.Hotel.TakeMoneyItem(template, currentCurrency, start);
        var item = money.Node;
        item.Rotation = tilt;
        item.LocalScale = Vector3.Zero;

        void Fly(float share)
        {
            // Rises to heightAddition in the first fifth, then falls to the goal's height. With a
            // way.Y of -1, share 0.6 is halfway down the second part, InQuad gives 0.25, and the
            // height is 0.05.
            var height = share < RisingShare
                ? heightAddition * heightCurve1.At(share / RisingShare)
                : float.Lerp(heightAddition, way.Y, heightCurve2.At((share - RisingShare) / (1 - RisingShare)));
            item.Position = start + Vector3.Transform((way * xzCurve.At(share)) with { Y = height }, tilt);
            item.Rotation = tilt * Rotations.Euler(turn * share);
            item.LocalScale = new Vector3(LandingScale * scaleCurve.At(share));
        }

        var seconds = flightDuration + Dice.Range(-flightDurationDelta, flightDurationDelta);
        // Linear, because Fly applies its own curves to the share.
        Tween.Value(item, 0, 1, seconds, Fly).WithEase(Ease.Linear).OnComplete(money.Retire);
    }

    private static float Roll(Vector2 range) => Dice.Range(range.X, range.Y);
}
