namespace Velvora.Content.Hotels.Building;

/// <summary>
/// Leaves out the pieces of a ground that the things lying on it hide, for as long as they do: a floor comes with a purchase and
/// goes with a design. It looks once a frame, after the frame's purchases and before drawing, so that a floor that gives way to
/// another in the same frame leaves no hole, and one that goes shows the ground again at once.
/// </summary>
public sealed class CoveredGround : Component
{
    private readonly List<(FloorArea Hidden, Node[] Pieces, int[] Over)> parts = [];
    private bool[] shown = [];
    private bool[] changed = [];
    private bool isSettled;

    public required GroundCover Cover { get; init; }

    /// <summary>Pieces of the ground that are left out while the things over them together cover the area given.</summary>
    public void Add(FloorArea hidden, Node[] pieces) => parts.Add((hidden, pieces, [.. Cover.Over(hidden)]));

    protected override void LateUpdate()
    {
        if (shown.Length != Cover.Count)
        {
            (shown, changed) = (new bool[Cover.Count], new bool[Cover.Count]);
        }

        var anyChange = !isSettled;
        for (var owner = 0; owner < shown.Length; owner++)
        {
            var now = Cover.IsShown(owner);
            changed[owner] = Cover.Remeasure(owner) || now != shown[owner];
            shown[owner] = now;
            anyChange |= changed[owner];
        }

        if (!anyChange)
        {
            return;
        }

        foreach (var (hidden, pieces, over) in parts)
        {
            if (!isSettled || over.Any(owner => changed[owner]))
            {
                var isHidden = Cover.Hides(hidden, owner => shown[owner]);
                Array.ForEach(pieces, piece => piece.SetActive(!isHidden));
            }
        }

        isSettled = true;
    }
}
