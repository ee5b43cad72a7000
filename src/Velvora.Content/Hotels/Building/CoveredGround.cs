namespace Velvora.Content.Hotels.Building;

/// <summary>
/// Leaves out the pieces of a ground that the things lying on it hide, for as long as they do: a floor comes with a purchase and
/// goes with a design. What may hide each area is worked out ahead: each thing that hides it alone, and where none does, the
/// fewest that hide it together. A thing that comes or goes then costs a frame only a look at which of these are there. It
/// looks once a frame, after the frame's purchases and before drawing, so that a floor that gives way to another in the same
/// frame leaves no hole, and one that goes shows the ground again at once.
/// </summary>
/// <remarks>
/// Working out what hides an area cuts it by every face over it, which costs milliseconds: it is done on a spare core, and the
/// area is shown until it is done. A thing that wears another mesh or has moved hides nothing, as its faces are no longer the
/// ones that were taken, until it has lain still for a frame: then its faces are taken anew, and where they changed, the areas
/// they reach are worked out again. So a plate that pulses or a floor that grows in costs no cutting while it moves.
/// </remarks>
public sealed class CoveredGround : Component
{
    /// <summary>
    /// Things whose faces are taken anew in one frame, at most: a zone that grows in brings many floors to rest at once, and the
    /// rest wait, hiding nothing, for the frames after.
    /// </summary>
    private const int MostRemeasures = 4;

    private readonly List<Part> parts = [];
    private readonly List<Part> unjudged = [];
    private Part[] judging = [];
    private volatile bool isJudged = true;
    private bool[] counts = [];
    private (Mesh Mesh, Matrix4x4 Place)[] seen = [];
    private bool isSettled;

    public required GroundCover Cover { get; init; }

    /// <summary>Whether what hides some area is still being worked out, so that it is shown meanwhile.</summary>
    public bool IsJudging => judging.Length > 0 || unjudged.Count > 0;

    /// <summary>Pieces of the ground that are left out while things over them cover the area given.</summary>
    public void Add(FloorArea hidden, Node[] pieces)
    {
        var part = new Part(hidden, pieces);
        parts.Add(part);
        Rejudge(part);
    }

    protected override void LateUpdate()
    {
        if (counts.Length != Cover.Count)
        {
            (counts, seen) = (new bool[Cover.Count], new (Mesh, Matrix4x4)[Cover.Count]);
        }

        var anyChange = !isSettled;
        var remeasures = 0;
        for (var owner = 0; owner < counts.Length; owner++)
        {
            anyChange |= Look(owner, ref remeasures);
        }

        anyChange |= TakeJudgements();
        if (!anyChange)
        {
            return;
        }

        foreach (var part in parts)
        {
            var isHidden = part.IsJudged && part.IsHiddenBy(counts);
            if (!isSettled || isHidden != part.IsHidden)
            {
                part.IsHidden = isHidden;
                foreach (var piece in part.Pieces)
                {
                    piece.SetActive(!isHidden);
                }
            }
        }

        isSettled = true;
    }

    /// <summary>Whether a thing now counts as hiding what its faces cover, and whether that or what it may hide changed.</summary>
    private bool Look(int owner, ref int remeasures)
    {
        var now = Cover.Now(owner);
        var hasLainStill = now == seen[owner];
        seen[owner] = now;
        var isAsMeasured = Cover.IsAsMeasured(owner);
        var isReshaped = false;
        if (!isAsMeasured && hasLainStill && remeasures < MostRemeasures)
        {
            remeasures++;
            var before = Cover.BoxOf(owner);
            isReshaped = Cover.Remeasure(owner);
            isAsMeasured = true;
            if (isReshaped)
            {
                foreach (var part in parts)
                {
                    if (part.Hidden.Overlaps(before) || part.Hidden.Overlaps(Cover.BoxOf(owner)))
                    {
                        Rejudge(part);
                    }
                }
            }
        }

        var counted = isAsMeasured && Cover.IsShown(owner);
        var isChanged = counted != counts[owner] || isReshaped;
        counts[owner] = counted;
        return isChanged;
    }

    private void Rejudge(Part part)
    {
        part.Asked++;
        part.IsJudged = false;
        if (!unjudged.Contains(part))
        {
            unjudged.Add(part);
        }
    }

    /// <summary>Takes what the spare core has worked out, and gives it what waits; whether any area's judgement came.</summary>
    private bool TakeJudgements()
    {
        if (!isJudged)
        {
            return false;
        }

        var isAnyTaken = false;
        foreach (var part in judging)
        {
            // An area asked about again meanwhile waits in the list for its next turn.
            if (part.Answered == part.Asked)
            {
                (part.Alone, part.Together, part.IsJudged) = (part.NextAlone, part.NextTogether, true);
                isAnyTaken = true;
            }
        }

        judging = [];
        if (unjudged.Count > 0)
        {
            StartJudging();
        }

        return isAnyTaken;
    }

    /// <summary>Kept out of <see cref="TakeJudgements"/>, where the work's captures would cost an allocation at every call.</summary>
    private void StartJudging()
    {
        var work = judging = [.. unjudged];
        unjudged.Clear();
        var asked = work.Select(part => part.Asked).ToArray();
        isJudged = false;
        BuiltAhead.Start(() => Judge(work, asked));
    }

    private void Judge(Part[] work, int[] asked)
    {
        for (var i = 0; i < work.Length; i++)
        {
            var part = work[i];
            var over = Cover.Over(part.Hidden);
            part.NextAlone = [.. over.Where(owner => Cover.Hides(part.Hidden, [owner]))];
            part.NextTogether = part.NextAlone.Length == 0 ? Fewest(part.Hidden, over) : [];
            part.Answered = asked[i];
        }

        isJudged = true;
    }

    /// <summary>The fewest of the things given that together still hide the area, dropping the smallest first; none if all do not.</summary>
    private int[] Fewest(FloorArea hidden, int[] over)
    {
        if (!Cover.Hides(hidden, over))
        {
            return [];
        }

        var kept = over.ToList();
        foreach (var owner in over.OrderBy(owner => Cover.BoxOf(owner).Size.X * Cover.BoxOf(owner).Size.Y))
        {
            if (Cover.Hides(hidden, kept.Where(other => other != owner)))
            {
                kept.Remove(owner);
            }
        }

        return [.. kept];
    }

    /// <summary>An area of the ground, its pieces, and what hides it: any one thing of one list, or every thing of the other.</summary>
    private sealed class Part(FloorArea hidden, Node[] pieces)
    {
        public FloorArea Hidden { get; } = hidden;

        public Node[] Pieces { get; } = pieces;

        public int[] Alone { get; set; } = [];

        public int[] Together { get; set; } = [];

        /// <summary>What the spare core worked out, taken on the frame's thread once it is done.</summary>
        public int[] NextAlone { get; set; } = [];

        public int[] NextTogether { get; set; } = [];

        /// <summary>How often the area was asked about, and which asking the spare core's answer is for.</summary>
        public int Asked { get; set; }

        public int Answered { get; set; }

        /// <summary>Whether what hides it is known for the faces taken last; while not, it is shown.</summary>
        public bool IsJudged { get; set; }

        public bool IsHidden { get; set; }

        public bool IsHiddenBy(bool[] counts)
        {
            foreach (var owner in Alone)
            {
                if (counts[owner])
                {
                    return true;
                }
            }

            if (Together.Length == 0)
            {
                return false;
            }

            foreach (var owner in Together)
            {
                if (!counts[owner])
                {
                    return false;
                }
            }

            return true;
        }
    }
}
