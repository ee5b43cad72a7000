namespace Velvora.Content.People;

/// <summary>
/// Shifts guests' figures sideways so that they pass other people and do not walk through them. Only the picture changes: the characters
/// keep to their paths, so nobody can be held up. It looks no further than the view does, which keeps it cheap in a full hotel.
/// </summary>
internal sealed class Sidestepping(VirtualCamera view) : Component
{
    private const float ViewRadius = 16;
    private const int MostPeople = 32;
    private const float ShoulderRoom = 0.85f;
    private const float SameLine = 0.1f;
    private const float LongestStep = 0.7f;
    private const float StepSpeed = 3.5f;

    /// <summary>Less than the gap in a queue, so that those who wait stay in line.</summary>
    private const float StandingReach = 0.9f;

    private const float WalkingReach = 2;

    private readonly List<(Passerby Person, Vector3 Place)> nearby = new(MostPeople);

    protected override void LateUpdate()
    {
        var middle = (view.Follow ?? Node).Position;
        nearby.Clear();
        foreach (var person in Passerby.All)
        {
            var place = person.Node.Position;
            var isUp = person.Yielding?.Animator.Anchor is null;
            if (isUp && nearby.Count < MostPeople && Vector3.DistanceSquared(place, middle) < ViewRadius * ViewRadius)
            {
                nearby.Add((person, place));
            }
            else if (person.Yielding is { } figure)
            {
                Shift(figure, 0);
            }
        }

        for (var i = 0; i < nearby.Count; i++)
        {
            if (nearby[i].Person.Yielding is { } figure)
            {
                Shift(figure, StepOf(i));
            }
        }
    }

    private static void Shift(Figure figure, float step)
    {
        var now = figure.Node.LocalPosition;
        if (now.X != step)
        {
            figure.Node.LocalPosition = now with { X = VectorMath.MoveTowards(now.X, step, StepSpeed * Time.Delta) };
        }
    }

    /// <summary>How far to its right one of those nearby has to step to clear the others.</summary>
    private float StepOf(int index)
    {
        var (person, place) = nearby[index];
        var step = 0f;
        for (var i = 0; i < nearby.Count; i++)
        {
            var (other, toOther) = (nearby[i].Person, nearby[i].Place - place);
            if (i == index || toOther.LengthSquared() > WalkingReach * WalkingReach)
            {
                continue;
            }

            var forward = person.Node.Forward;
            var isOncoming = Vector3.Dot(forward, other.Node.Forward) < 0;
            var (ahead, aside) = (Vector3.Dot(toOther, forward), Vector3.Dot(toOther, person.Node.Right));
            var reach = isOncoming && person.Agent is { IsWalking: true } ? WalkingReach : StandingReach;
            var nearness = Math.Clamp(2 * (1 - Math.Abs(ahead) / reach), 0, 1);

            // On the very same line, those who meet both keep right, and of two who go one way each takes a side.
            var side = Math.Abs(aside) > SameLine ? -Math.Sign(aside) : isOncoming || index < i ? 1 : -1;
            var share = other.Yielding is null ? 1 : 0.55f;
            step += side * share * nearness * Math.Max(0, ShoulderRoom - Math.Abs(aside));
        }

        // Paths keep some way from walls, so a step is safe while its middle is on walkable floor.
        step = Math.Clamp(step, -LongestStep, LongestStep);
        return step == 0 || NavSurface.Current?.IsWalkable(place + person.Node.Right * (step / 2)) == true ? step : 0;
    }
}
