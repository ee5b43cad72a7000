namespace Velvora.Content.Hotels.Building;

/// <summary>Sets a placed prop going as its <see cref="PropAttribute"/> asks.</summary>
internal static class PropMotions
{
    private const float RotorDegreesPerSecond = 30;
    private const float ShortestPeriod = 3.5f;

    public static void Start(Node prop, PropAttribute traits, Scenery scenery)
    {
        if (traits.Rotor is { } name)
        {
            var rotor = prop.Model(name, scenery.MeshOf(name), new(0, traits.RotorY, traits.RotorZ));
            rotor.Add(new Drift(rotor) { Spin = new(0, 0, RotorDegreesPerSecond) });
        }

        if (traits.Motion == PropMotion.None)
        {
            return;
        }

        // A period of its own keeps neighbours out of step. What floats stays level, or its flat wake would dip under the water.
        var period = ShortestPeriod + Math.Abs(prop.LocalPosition.X * 0.37f + prop.LocalPosition.Z * 0.61f) % 2;
        prop.Get<MeshRenderer>().IsStill = false;
        prop.Add(traits.Motion == PropMotion.Afloat
            ? new Drift(prop) { Sway = new(0.22f, 0, 0.1f), Rock = new(0, 5, 0), Period = period }
            : new Drift(prop) { Sway = new(0.15f, 0.2f, 0), Rock = new(0, 10, 3), Period = period });
    }
}
