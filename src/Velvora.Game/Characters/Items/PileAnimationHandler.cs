namespace Velvora.Game.Characters.Items;

/// <summary>Sits at the foot of a carried pile and bends it towards a point that trails behind on a spring.</summary>
public sealed class PileAnimationHandler : Component
{
    private const float MaxSlope = 4;
    private const float Inertia = 0.9f;
    private const float RigidFactor = 0.025f;
    private const float FloatingPointHeight = 20;
    private const float Smoothing = 0.2f;

    public float VerticalAmplitude = 1;
    public float HorizontalAmplitudeMax = 30;
    public float HorizontalAmplitudeMin = 2;

    private bool inited;
    private Vector3 prevPosition;
    private Vector3 floatingPointPosition;
    private Vector3 floatingPointPositionSmoothed;
    private Vector3 speed;
    private float passedPath;
    private float lastUpdateSpeed;

    /// <summary>Forgets the way so far, so that the next pile does not lean towards where the last one was put down.</summary>
    public void Rest() => inited = false;

    /// <summary>One fixed step of the spring.</summary>
    public void UpdateSpring()
    {
        var position = Node.Position;
        if (!inited)
        {
            inited = true;
            prevPosition = floatingPointPosition = floatingPointPositionSmoothed = position;
            speed = Vector3.Zero;
        }

        lastUpdateSpeed = Vector3.Distance(prevPosition, position);
        passedPath += lastUpdateSpeed;
        prevPosition = position;
        var trailing = VectorMath.MoveTowards(position, floatingPointPosition, MaxSlope);
        speed = (position - trailing + speed) * Inertia;
        floatingPointPosition = trailing + (speed * RigidFactor);
        floatingPointPositionSmoothed = Vector3.Lerp(floatingPointPosition, floatingPointPositionSmoothed, Smoothing);
    }

    /// <summary>For an item at a world height: its place over the floor, its local rotation and how far it bounces up.</summary>
    public (Vector3 Position, Quaternion Rotation, float Offset) CalculateItemSlope(float worldY, float pileHeight)
    {
        var foot = Node.Position;
        var amplitude = float.Lerp(HorizontalAmplitudeMax, HorizontalAmplitudeMin, Math.Clamp(pileHeight * 0.1f, 0, 1));
        var lean = (floatingPointPositionSmoothed - foot).Flat() * (1 + amplitude);
        var height = worldY - foot.Y;
        var slope = (lean * (Bend(height + 1) - Bend(height))) + Vector3.UnitY;
        var up = Vector3.Transform(slope, Quaternion.Conjugate(Node.Rotation)).Normalized();
        var rotation = Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitY, up), 1 + up.Y));
        var bounce = Math.Min(worldY, 3) * VerticalAmplitude * Math.Abs(MathF.Sin(2 * passedPath) * Math.Min(lastUpdateSpeed, 0.1f));
        return (foot.Flat() + (lean * Bend(height)), rotation, bounce);
    }

    private static float Bend(float height)
    {
        var share = height / FloatingPointHeight;
        return share < 1 ? share * share * share : share;
    }
}
