/*
 * Checks movement by letting simulated time run and then reading positions, speeds and headings.
 * The player is steered through Pointer, by a press in the middle of the display and a move away
 * from it, while guests are sent or warped through their Movement. FrameSeconds sets the length of
 * a frame, which lets several tests compare low and high frame rates. The tests of PointsFollower
 * need no hotel and run in a BareRuntime.
 */
namespace Velvora.Tests.Game.Characters;

/// <summary>How characters walk and turn.</summary>
public sealed class MovementTests
{
    /// <summary>
    /// The drag goes 40 to the right, so the player must face along the camera's right at a speed
    /// of 5. Both ways of ending the drag must bring the speed to 0, and a new press must then work
    /// again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerWalksAtFullSpeedTheWayTheDragPointsOnScreenAndStopsOnReleaseOrPause(bool isPaused)
    {
        using var game = RunningGame.PastTutorial();
        var player = game.Hotel.playerCharacter;
        game.Seconds(8);
        player.Node.Position = game.Hotel.MainEntrance.Position;
        var middle = Display.Current.Size / 2;

        Pointer.Press(middle);
        // The press gets a frame of its own, so that the move after it counts as a drag away from
        // the middle.
        game.Frames();
        Pointer.Move(middle + new Vector2(40, 0));
        game.Seconds(0.5f);
        Assert.Equal(5, player.Movement.Speed, 0.1);
        Assert.Equal(1, Vector3.Dot(player.Node.Forward, game.Hotel.WorldCamera.Node.Right), 0.01);

        if (isPaused)
        {
            // The move after the cancelled press must not set the player walking again.
            Pointer.Cancel();
            Pointer.Move(middle + new Vector2(80, 0));
        }
        else
        {
            Pointer.Release(middle);
        }

        game.Seconds(1);
        Assert.Equal(0, player.Movement.Speed, 0.01);

        Pointer.Press(middle);
        game.Frames();
        Assert.True(player.Movement.IsActiveMoving);
    }

    /// <summary>What a walk at full speed carries the player on after the finger is lifted: a short drag must stop on what it aimed at.</summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AShortDragStopsSoonAfterTheFingerIsLifted(int framesPerSecond)
    {
        // At the full speed of 5 this is 0.05 seconds of walking: one and a half frames at 30 per
        // second, about seven at 144.
        const float MostGlide = 0.25f;
        using var game = RunningGame.PastTutorial();
        game.FrameSeconds = 1f / framesPerSecond;
        var player = game.Hotel.playerCharacter;
        game.Seconds(8);
        player.Node.Position = game.Hotel.MainEntrance.Position;
        var middle = Display.Current.Size / 2;

        Pointer.Press(middle);
        game.Frames();
        Pointer.Move(middle + new Vector2(0, 30));
        game.Seconds(0.4f);
        // Released where the drag ended, so lifting the finger adds no change of direction. The
        // position is read before another frame runs and therefore holds the whole glide.
        Pointer.Release(middle + new Vector2(0, 30));
        var lifted = player.Node.Position;
        game.Seconds(1);

        Assert.InRange(Vector3.Distance(lifted, player.Node.Position), 0, MostGlide);
    }

    /// <summary>
    /// Three drags north along the west wall of the first lobby, from beside the easel of its design stand. The luggage cart once stood
    /// so near the easel and the wall that both gaps were narrower than the player, and the corner held the player, on foot or riding.
    /// </summary>
    [Theory]
    [InlineData(TransportType.None)]
    [InlineData(TransportType.Carpet)]
    public void ThePlayerGetsByTheLuggageCartBesideTheDesignStand(TransportType ride)
    {
        using var game = Visits.WithAllOffers();
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 7);
        game.LoadHotel(HotelId.Hotel_1);
        game.Data.SetPermanentTransport(ride);
        game.Seconds(2);
        // The condition also does work: it closes the popups at each poll, until none is left and
        // the game is in its normal state.
        game.Until(() =>
        {
            UIController.Instance.PopupManager.CloseAll();
            return UIController.Instance.PopupManager.ActivePopups.Count == 0 && game.Session.GameState.CurrentState == GameStateType.Ingame;
        });
        var player = game.Hotel.playerCharacter;
        var away = game.Hotel.WorldCamera.Node.Forward.Flat().Normalized();
        // Turns the world's +Z into a drag direction: x is its share along the camera's right, y
        // its share along the view. With a camera looking along +Z this gives (0, 1), a drag up;
        // with one looking along +X it gives (-1, 0), a drag to the left.
        var north = new Vector2(Vector3.Dot(Vector3.UnitZ, Vector3.Cross(Vector3.UnitY, away)), Vector3.Dot(Vector3.UnitZ, away));
        var middle = Display.Current.Size / 2;
        game.PutPlayerAt(new Vector3(-7.6f, 0, 6.2f));
        // At a speed of 5, three drags of 0.8 seconds could cover 12, while the goal lies 3.8
        // north of the start. The rest is slack for sliding along obstacles.
        for (var drag = 0; drag < 3; drag++)
        {
            Pointer.Press(middle);
            game.Frames();
            Pointer.Move(middle + (north * 40));
            game.Seconds(0.8f);
            Pointer.Release(middle);
            game.Seconds(0.3f);
        }

        Assert.True(player.Node.Position.Z > 10, $"held at {player.Node.Position}");
    }

    /// <summary>
    /// How fast the player goes back a tenth of a second after the drag turns right round, at low and high frame rates. In a long frame
    /// the turn was once taken in one go, which swung a long ride into what stood beside it and knocked its rider back.
    /// </summary>
    [Fact]
    public void ATurnTakesAsLongAtAnyFrameRate()
    {
        const float TurnSeconds = 0.1f;
        // Each rate gets a game of its own, disposed before the next one starts. ToList runs the
        // query once; without it Max and Min would each play all four games again.
        var speeds = new[] { 10, 20, 60, 120 }.Select(framesPerSecond =>
        {
            using var game = RunningGame.PastTutorial();
            var player = game.Hotel.playerCharacter;
            game.Seconds(8);
            game.FrameSeconds = 1f / framesPerSecond;
            player.Node.Position = game.Hotel.MainEntrance.Position;
            var middle = Display.Current.Size / 2;
            Pointer.Press(middle);
            game.Frames();
            Pointer.Move(middle + new Vector2(0, 30));
            game.Seconds(0.5f);
            Pointer.Move(middle - new Vector2(0, 30));
            // The same 0.1 seconds is 1, 2, 6 or 12 frames; rounding keeps a float error from
            // costing a frame.
            game.Frames((int)MathF.Round(TurnSeconds * framesPerSecond));
            // Speed along the flattened view direction: positive while the player still goes the
            // old way, negative once it has turned back.
            return Vector3.Dot(player.Movement.controller.Velocity, game.Hotel.WorldCamera.Node.Forward.Flat().Normalized());
        }).ToList();

        // What is bounded is the spread between the rates, not the speed itself.
        Assert.InRange(speeds.Max() - speeds.Min(), 0, 0.1f);
    }

    /// <summary>
    /// The destination cannot be reached, yet the walk has to end. The guest is asked to face +Z on
    /// arrival, so the turn to -Z is exactly half a circle, where neither way round is shorter, and
    /// it is made in the small steps of 144 frames a second.
    /// </summary>
    [Fact]
    public void AGuestSentOutOfReachArrivesNearbyAndCanTurnRightRound()
    {
        using var game = RunningGame.PastTutorial();
        game.FrameSeconds = 1f / 144;
        var guest = game.NewGuest();

        var walk = guest.SetDestination(new Vector3(0, 0, -1000), Vector3.UnitZ);
        game.Await(walk);
        var turn = guest.Movement.Rotate(-Vector3.UnitZ);
        game.Await(turn, 1);

        Assert.Equal(180, guest.Node.Yaw, 0.1);
    }

    /// <summary>
    /// The wave is requested while the animator is off, so the request must be kept and shown once
    /// the guest is back beside the player.
    /// </summary>
    [Fact]
    public void AGuestFarFromTheViewIsNotAnimatedAndShowsItsPoseWhenItIsBack()
    {
        using var game = RunningGame.PastTutorial();
        var guest = game.NewGuest();
        var player = game.Hotel.playerCharacter.Node;
        guest.Movement.Agent.Warp(player.Position + new Vector3(60, 0, 0));
        game.Until(() => !guest.anim.Anim.Enabled, 1.1f);

        guest.SetWaving(true);
        guest.Movement.Agent.Warp(player.Position);

        game.Until(() => guest.anim.Anim.CurrentState == "Waving", 1.1f);
    }

    [Fact]
    public void WalkersThatComeAndGoFollowTheCameraWithoutAskingForMemory()
    {
        using var game = RunningGame.PastTutorial();
        var checkers = game.Hotel.Node.FindAllBelow<IsItemOnScreenChecker>();
        Assert.NotEmpty(checkers);
        void ComeAndGo()
        {
            foreach (var checker in checkers)
            {
                checker.Enabled = false;
                checker.Enabled = true;
            }
        }

        // The first round takes the one-off allocations, such as those of code running for the
        // first time. The second round is the one measured, and it must not allocate a single byte
        // on this thread.
        ComeAndGo();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ComeAndGo();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AnAnimatorSwitchedOffDropsItsWatchAndWhenBackChecksAtOnce()
    {
        using var game = RunningGame.PastTutorial();
        var guest = game.NewGuest();
        var player = game.Hotel.playerCharacter.Node;
        guest.Movement.Agent.Warp(player.Position);
        game.Seconds(1.1f);
        Assert.True(guest.anim.Anim.Enabled);

        guest.anim.Enabled = false;
        // The checker is looked for after a frame has passed, which gives its removal time to
        // happen.
        game.Frames();
        Assert.Null(guest.anim.Node.Find<IsItemOnScreenChecker>());

        guest.Movement.Agent.Warp(player.Position + new Vector3(60, 0, 0));
        guest.anim.Enabled = true;
        // No frame runs between switching on and this check, so the distance has to be judged
        // while the component is being enabled.
        Assert.False(guest.anim.Anim.Enabled);
    }

    /// <summary>
    /// The cases go back along the path, stay on the spot, and start beyond the last point, which
    /// lies at 4. The position must equal the point exactly, and the frames left after arrival must
    /// not report it a second time.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 1)]
    public void AFollowerStopsOnItsPointAndReportsOnce(float start, int target)
    {
        using var game = new BareRuntime();
        var root = Stage.Current.Active.Root;
        List<Node> points = [.. Enumerable.Range(0, 5).Select(index => root.Child("Point", new(index, 0, 0)))];
        var follower = root.Child("Car", new(start, 0, 0)).Add(new PointsFollower());
        var arrivals = 0;
        follower.OnPointReached += () => arrivals++;

        follower.UpdatePath(points, target, 5, 1);
        game.Seconds(3);

        Assert.Equal((points[target].Position, 1), (follower.Node.Position, arrivals));
    }

    /// <summary>
    /// The pairs are turns of 75 and 20 degrees in both directions, the latter across zero. Going
    /// from 10 to 350 the long way would pass through 180, far more than the 20 degrees allowed.
    /// </summary>
    [Theory]
    [InlineData(345, 270)]
    [InlineData(270, 345)]
    [InlineData(10, 350)]
    [InlineData(350, 10)]
    public void AFollowerTurnsTheShortWayToThePointsHeading(float start, float heading)
    {
        using var game = new BareRuntime();
        List<Node> points = [game.Root.Child("Point", Vector3.Zero, heading), game.Root.Child("Point", new(20, 0, 0), start)];
        var follower = game.Root.Child("Car", points[1].Position, start).Add(new PointsFollower());
        var widest = 0f;

        follower.UpdatePath(points, 0, 5, 3);
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames();
            // The final heading is the same whichever way the follower turns, so the widest
            // deviation from the start is tracked in each frame.
            widest = Math.Max(widest, Math.Abs(Rotations.Turn(start, follower.Node.Yaw)));
        }

        Assert.Equal(0, Rotations.Turn(heading, follower.Node.Yaw), 0.01);
        Assert.InRange(widest, 0, Math.Abs(Rotations.Turn(start, heading)) + 0.01);
    }
}
