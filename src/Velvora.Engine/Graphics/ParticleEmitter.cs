namespace Velvora.Engine.Graphics;

/// <summary>
/// Plays a <see cref="ParticleStyle"/> at its node. A particle's place is worked out from its number and age when it is drawn, so an
/// emitter costs nothing without a window and takes nothing from the game's dice.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    private const float ShortestLifeShare = 0.7f;
    private const float GrowingShare = 0.12f;
    private const float ShrinkingShare = 0.4f;
    private const float GoldenAngle = 137.508f;

    private double startedAt = double.PositiveInfinity;
    private int seed;
    private (int Number, Vector3 Origin)[]? births;

    public required ParticleStyle Style { get; init; }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>True from <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying => Time.Elapsed >= startedAt && (Style.Loops || Time.Elapsed < startedAt + Style.Delay + Style.Life);

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        startedAt = Time.Elapsed;
        seed = Time.Frame + (int)(Node.Position.X * 31 + Node.Position.Z * 57);
        if (births is not null)
        {
            Array.Fill(births, (-1, Vector3.Zero));
        }
    }

    /// <summary>Works out one of the <see cref="ParticleStyle.Count"/> particles; false while that one is not alive.</summary>
    public bool TryGetParticle(int slot, Quaternion cameraRotation, out MeshInstance particle)
    {
        particle = default;
        var style = Style;
        var firstBirth = startedAt + style.Delay + (style.Loops ? style.Life * slot / style.Count : 0);
        if (Time.Elapsed < firstBirth)
        {
            return false;
        }

        var round = style.Loops ? (int)((Time.Elapsed - firstBirth) / style.Life) : 0;
        var birth = firstBirth + (double)round * style.Life;
        var number = round * style.Count + slot;
        var age = (float)(Time.Elapsed - birth);
        var progress = age / (style.Life * (style.Loops ? 1 : float.Lerp(ShortestLifeShare, 1, Chance(number, 0))));
        if (progress >= 1)
        {
            return false;
        }

        var scale = Node.WorldScale.X;
        var size = scale * float.Lerp(style.StartSize, style.EndSize, progress) * (1 - style.SizeVariation * Chance(number, 1))
            * MathF.Sqrt(Math.Min(Math.Min(progress / GrowingShare, (1 - progress) / ShrinkingShare), 1));
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Turn(number, age, cameraRotation));
        var fall = new Vector3(0, style.Gravity * age * age / 2, 0);
        world.Translation = Origin(slot, number) + (Vector3.Transform(Flight(number, age), Node.Rotation) - fall) * scale;
        particle = new MeshInstance(world, style.Colors[number % style.Colors.Length], style.Glow);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    private Vector3 Flight(int number, float age)
    {
        // Successive golden angles spread even a handful of particles all the way round.
        var outward = Outline.Direction((seed % 360 + number) * GoldenAngle) * Style.Spray.X * float.Lerp(0.55f, 1, Chance(number, 2));
        var velocity = Style.Velocity + new Vector3(outward.X, Style.Spray.Y * Swing(number, 3), outward.Y);
        var travel = Style.Drag > 0 ? (1 - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;
        return Style.Scatter * new Vector3(Swing(number, 4), Swing(number, 5), Swing(number, 6)) + velocity * travel;
    }

    private Quaternion Turn(int number, float age, Quaternion cameraRotation)
    {
        var angle = Style.Spin * age * Swing(number, 7);
        return Style.FacesCamera
            ? cameraRotation * Rotations.Euler(0, 0, angle)
            : Rotations.Euler(angle, 360 * Chance(number, 8) + angle, 0);
    }

    private Vector3 Origin(int slot, int number)
    {
        if (!Style.Trails)
        {
            return Node.Position;
        }

        births ??= [.. Enumerable.Repeat((-1, Vector3.Zero), Style.Count)];
        if (births[slot].Number != number)
        {
            births[slot] = (number, Node.Position);
        }

        return births[slot].Origin;
    }

    private float Swing(int number, int trait) => Chance(number, trait) * 2 - 1;

    /// <summary>A number from 0 to 1 that is always the same for one trait of one particle.</summary>
    private float Chance(int number, int trait)
    {
        var bits = (uint)seed * 0x9E3779B1 + (uint)number * 0x85EBCA6B + (uint)trait * 0xC2B2AE35;
        bits = (bits ^ bits >> 16) * 0x7FEB352D;
        bits = (bits ^ bits >> 15) * 0x846CA68B;
        return (bits >> 8) / (float)(1 << 24);
    }
}
