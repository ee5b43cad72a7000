namespace Velvora.Playtest.Autoplay.Controls;

/// <summary>Steers the player along the walkers' paths with the floating joystick.</summary>
public sealed class Pilot(Situation now)
{
    private const float ArrivalDistance = 0.3f;
    private const float StrayDistance = 0.6f;
    private const float CornerDistance = 0.25f;
    private const float ReplanSeconds = 0.2f;
    private const float RetouchSeconds = 0.2f;

    /// <summary>The player glides on for about this long after the finger is lifted.</summary>
    private const float GlideSeconds = 0.1f;

    private readonly List<Vector3> way = [];
    private Vector3 destination;
    private int nextCorner;
    private double nextPlan;
    private double nextTouch;
    private bool hasArrived;

    /// <summary>True while the game does not let the player walk.</summary>
    public bool IsHeldUp { get; private set; }

    private Vector3 Here => now.Player.Node.Position.Flat();

    /// <summary>The length of the walk to a place.</summary>
    public float DistanceTo(Vector3 place)
    {
        List<Vector3> corners = [];
        now.Hotel.navMesh.FindPath(Here, place, corners);
        return corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
    }

    /// <summary>Steers for one frame; true once the player is at the reachable point nearest to the place.</summary>
    public bool WalkTo(Vector3 place)
    {
        if (place != destination || way.Count == 0)
        {
            (destination, hasArrived, nextPlan) = (place, false, 0);
        }

        if (!hasArrived && Time.Elapsed >= nextPlan)
        {
            now.Hotel.navMesh.FindPath(Here, place, way);
            (nextCorner, nextPlan) = (Math.Min(1, way.Count - 1), Time.Elapsed + ReplanSeconds);
        }

        var glide = now.Player.Movement.Speed * GlideSeconds;
        var rest = Vector3.Distance(Here, way[^1]);
        hasArrived = hasArrived ? rest < StrayDistance + glide : rest < Math.Max(ArrivalDistance, glide);
        if (hasArrived)
        {
            IsHeldUp = false;
            now.Hand.LetGo();
            return true;
        }

        while (nextCorner < way.Count - 1 && Vector3.Distance(Here, way[nextCorner]) < Math.Max(CornerDistance, glide))
        {
            nextCorner++;
        }

        Steer(way[nextCorner] - Here);
        return false;
    }

    private void Steer(Vector3 heading)
    {
        var away = now.Hotel.WorldCamera.Node.Forward.Flat().Normalized();
        var onScreen = new Vector2(Vector3.Dot(heading, Vector3.Cross(Vector3.UnitY, away)), Vector3.Dot(heading, away));
        if (now.Player.Movement.IsActiveMoving && now.Hand.Lean(onScreen))
        {
            IsHeldUp = false;
        }
        else if (Time.Elapsed >= nextTouch)
        {
            IsHeldUp = !now.Hand.TouchGround();
            nextTouch = Time.Elapsed + RetouchSeconds;
        }
    }
}
