namespace Velvora.Tests.Support;

/// <summary>Walks the player of a running game through the pointer alone.</summary>
public static class Steering
{
    private const float ArrivalDistance = 0.45f;
    private const float DragPixels = 80;

    /// <summary>Drags the player to the reachable point nearest to a place and lets go, waiting out camera shows on the way.</summary>
    public static void WalkTo(this RunningGame game, Vector3 place, float limitSeconds = 30)
    {
        var player = game.Hotel.playerCharacter;
        var anchor = Display.Current.Size / 2;
        List<Vector3> way = [];
        game.Until(Steer, limitSeconds, $"the player reaches {place}");
        Pointer.Release(anchor);
        game.Frames();

        bool Steer()
        {
            var here = player.Node.Position.Flat();
            NavSurface.Current!.FindPath(here, place, way);
            if (Vector3.Distance(here, way[^1].Flat()) < ArrivalDistance)
            {
                return true;
            }

            if (!player.Node.Get<PlayerMovement>().IsActiveMoving)
            {
                Pointer.Release(anchor);
                Pointer.Press(anchor);
                return false;
            }

            var heading = way.Skip(1).FirstOrDefault(corner => Vector3.Distance(here, corner.Flat()) > 0.2f, way[^1]).Flat() - here;
            var away = game.Hotel.WorldCamera.Node.Forward.Flat().Normalized();
            var drag = new Vector2(Vector3.Dot(heading, Vector3.Cross(Vector3.UnitY, away)), Vector3.Dot(heading, away));
            Pointer.Move(anchor + (drag.Normalized() * DragPixels));
            return false;
        }
    }
}
