namespace Velvora.Playtest.Autoplay.Chores;

/// <summary>Leaves a pay zone that was just paid at: it takes money again only from someone who steps onto it anew.</summary>
internal sealed class StepOff : IChore
{
    private const float Distance = 2.5f;
    private const int Directions = 8;

    public IEnumerable<Errand> Errands(Situation now)
    {
        var body = now.Player.Movement.controller;
        foreach (var zone in now.OnSale.Select(item => item.ActivateZone!).Where(zone => zone.triggerZone.Touching.Contains(body)))
        {
            var middle = zone.Node.Position;
            var aside = Enumerable.Range(0, Directions)
                .Select(i => middle + (Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(360f * i / Directions)) * Distance))
                .Select(point => now.Hotel.navMesh.NearestReachable(middle, point))
                .MaxBy(point => MathF.Round(Vector3.Distance(point, middle), 1));
            yield return new Errand("step off", aside, 2 * Worths.Purchase, () => !zone.triggerZone.Touching.Contains(body))
            {
                Patience = 0,
            };
        }
    }
}
