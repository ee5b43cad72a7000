/*
 * Drives ride offers and permanent rides through a running game: an unlocked ride appears at a
 * spawn point, is taken in a popup, carries the player for a while and ends. The tests change game
 * data or move the player, let game time pass, and read the outcome through Rides, Mounted and
 * TopSpeed. Mounting and dismounting take effect over frames, so a wait stands between a change
 * and its assertion. DeepestInObstacles does the geometry for the test that presses a rider
 * against walls and furniture.
 */
namespace Velvora.Tests.Game.Monetization;

/// <summary>Temporary and permanent rides.</summary>
public sealed class RideTests
{
    /// <summary>
    /// The speed that TopSpeed must measure on foot, within 0.1; a ride's boost is checked as a
    /// multiple of it.
    /// </summary>
    private const float WalkingSpeed = 5;

    /// <summary>How far a ride's nose and tail may show in what the rider presses against; before, they went half a metre deep.</summary>
    private const float Overlap = 0.06f;

    [Fact]
    public void ARideIsUnlockedOfferedTakenAndOver()
    {
        using var game = Visits.WithAllOffers();
        // Recording starts before anything is unlocked, so the final check on wasUsed also shows
        // that putting up an offer raises no such event.
        var changes = game.Record<TransportStateChangedEvent>();
        game.Seconds(1);
        Assert.Null(Rides(game).CurrentTransport);

        game.Upgrader("Zone_4").Upgrade(isImmediate: true, force: true);
        game.Session.Events.Emit(default(ItemUpgradeEvent) with { item = game.Upgrader("Zone_4") });
        Assert.Equal([TransportType.Monocycle], game.Data.GetUnlockedTransport());
        game.Until(() => Rides(game).CurrentTransport?.Point is not null);
        var offer = Rides(game).CurrentTransport!;
        game.WalkTo(offer.Point!.Node.Position);
        game.WaitForPopup<OfferPopup>();
        // The offer must still be the same object after 25 seconds with its popup open, so waiting
        // there neither withdraws nor replaces it.
        game.Seconds(25);
        Assert.Same(offer, Rides(game).CurrentTransport);

        game.TakeOffer();
        game.Seconds(1);
        Assert.Equal(TransportType.Monocycle, Mounted(game));
        Assert.NotNull(game.Hud.transportController.ActiveNotification);
        // On the Monocycle the expected speed is 5 * 1.4 = 7.
        Assert.Equal(WalkingSpeed * 1.4f, TopSpeed(game), 0.1f);

        // The ride has to end by itself within this limit; nothing here dismounts the player.
        game.Until(() => Mounted(game) is null, 62);
        game.Seconds(0.5f);
        // Exactly two changes in this order: true when the ride was taken, false when it ended.
        Assert.Equal([true, false], changes.Select(change => change.wasUsed));
        Assert.Null(game.Hud.transportController.ActiveNotification);
        // Half a second after the ride ends, the next offer already stands at a spawn point.
        Assert.NotNull(Rides(game).CurrentTransport!.Point);
        Assert.Equal(WalkingSpeed, TopSpeed(game), 0.1f);
    }

    /// <summary>
    /// With 20 seconds, much of the Jetpack's time is left when the hotel changes, and it is
    /// mounted again. With 2, at most 1.5 remain at that moment, and one second later the Carpet is
    /// expected, although the Jetpack's time would not have run out by then.
    /// </summary>
    [Theory]
    [InlineData(20, TransportType.Jetpack)]
    [InlineData(2, TransportType.Carpet)]
    public void ARideGoesOnInTheNextHotelUnlessNearlyOverAndThenGivesWayToThePermanentOne(float timeLeft, TransportType there)
    {
        using var game = Visits.WithAllOffers();
        Rides(game).ForceLaunchOffer(TransportType.Jetpack, timeLeft);
        // The permanent ride is set while the temporary one is running and must not push it aside;
        // it only takes over afterwards.
        game.Data.SetPermanentTransport(TransportType.Carpet);
        game.Seconds(0.5f);
        Assert.Equal(TransportType.Jetpack, Mounted(game));

        game.LoadHotel(HotelId.Hotel_1);
        game.Seconds(1);
        Assert.Equal(there, Mounted(game));
        Assert.Equal(there == TransportType.Jetpack, game.Hud.transportController.ActiveNotification is not null);
        // Some of timeLeft is already spent, so waiting for the full amount again surely passes
        // the Jetpack's end.
        game.Seconds(timeLeft);
        Assert.Equal(TransportType.Carpet, Mounted(game));
        // Swapping rides must remove the old one: a second CharacterTransport below the player
        // would mean that both are still attached.
        Assert.Single(game.Hotel.playerCharacter.Node.FindAllBelow<CharacterTransport>());
    }

    [Fact]
    public void ThePermanentRideNeedsNoOffersAndCanBeTakenAwayWhileItIsStillMounting()
    {
        using var game = Visits.WithAllOffers(config: new { isTransportEnabled = 0 });
        game.Data.UnlockTransport(TransportType.Pony);
        // Both settings are made without a frame between them, so the UFO is withdrawn before it
        // can finish mounting. The 25 seconds that follow would reveal a late mount, and also an
        // offer for the unlocked Pony in spite of the disabled config.
        game.Data.SetPermanentTransport(TransportType.UFO);
        game.Data.SetPermanentTransport(TransportType.None);
        game.Seconds(25);
        Assert.Null(Mounted(game));
        Assert.Null(Rides(game).CurrentTransport);

        game.Data.SetPermanentTransport(TransportType.UFO);
        game.Seconds(0.5f);
        Assert.Equal(TransportType.UFO, Mounted(game));
    }

    [Fact]
    public void TheOwnerOfARideTakesOthersForFree()
    {
        using var game = Visits.WithAllOffers();
        // Read before the ride is taken, so that the comparison at the end proves that freeButton
        // costs no tickets.
        var tickets = game.Wallet.GetValue(Currency.Ticket);
        game.Data.SetPermanentTransport(TransportType.Carpet);
        game.Data.UnlockTransport(TransportType.Pony);
        game.Until(() => Rides(game).CurrentTransport?.Point is not null);
        game.PutPlayerAt(Rides(game).CurrentTransport!.Point!.Node.Position);

        game.Click(game.WaitForPopup<OfferPopup>().freeButton);
        game.Seconds(1);
        // The Pony replaces the permanent Carpet while it lasts, so ownership does not block a
        // temporary ride.
        Assert.Equal((TransportType.Pony, tickets), (Mounted(game), game.Wallet.GetValue(Currency.Ticket)));
    }

    [Fact]
    public void EverySkinCanBePutOnWhileRidingAndKeepsRideAndPile()
    {
        using var game = Visits.WithAllOffers();
        var player = game.Hotel.playerCharacter;
        foreach (var (index, skin) in PlayerLooks.All.Keys.Index())
        {
            // The remainder pairs each skin with a ride and starts over at the first ride once the
            // catalogue is used up.
            var ride = RideCatalog.All[index % RideCatalog.All.Count].Type;
            game.Data.SetPermanentTransport(ride);
            game.Seconds(0.2f);
            // The ride is mounted first, so the skin is replaced under a seated rider; the skin,
            // its animator and its points are therefore read again from the player afterwards.
            game.Data.SetPlayerSkin(skin);
            game.Seconds(0.2f);
            Assert.Equal((skin, ride), (player.PlayerSkin.PlayerSkinType, Mounted(game)));
            // One renderer belongs to the ride and one to the figure; a third would be a leftover
            // of the previous skin or ride.
            Assert.Equal(2, player.Node.FindAllBelow<JointedMeshRenderer>().Count);
            Assert.Equal("Riding", player.PlayerSkin.Animator.Anim.CurrentState);
            // The carried pile has to hang on the new skin's own point for this ride, not on a
            // point of the skin that was replaced.
            Assert.Same(player.PlayerSkin.PointsHandler.GetPointForItems(ride), player.CarryHandler.BoxesRoot.Parent);
        }

        game.Data.SetPermanentTransport(TransportType.None);
        game.Seconds(0.2f);
        Assert.Equal("Movement", player.PlayerSkin.Animator.Anim.CurrentState);
        // On foot the pile returns to the figure's usual carry point, compared in the player's
        // local space so that position and heading do not matter.
        Assert.Equal(0, Vector3.Distance(Figure.CarryPoint, player.Node.ToLocal(player.CarryHandler.BoxesRoot.Position)), 0.01f);
    }

    [Theory]
    [InlineData(TransportType.Carpet)]
    [InlineData(TransportType.Broom)]
    [InlineData(TransportType.UFO)]
    public void ARiderPressedAgainstWallsAndFurnitureKeepsTheRidesNoseAndTailOutOfThem(TransportType type)
    {
        using var game = Visits.WithAllOffers();
        var player = game.Hotel.playerCharacter;
        game.Data.SetPermanentTransport(type);
        game.Seconds(1);
        var ride = player.Transport!.Node;
        var middle = Display.Current.Size / 2;
        Vector3[] starts = [game.Hotel.Reception!.zone.Node.Position, game.FirstHallway().Node.Position, game.Hotel.MainEntrance.Position];
        var deepest = (Depth: 0f, At: Vector3.Zero);
        // Three starts times eight headings, 45 degrees apart, give 24 runs of 90 frames each.
        foreach (var (start, heading) in starts.SelectMany(start => Enumerable.Range(0, 8).Select(eighth => (start, eighth * 45f))))
        {
            game.PutPlayerAt(start);
            Pointer.Press(middle);
            // The press needs a frame of its own before the move, so that the game sees a drag
            // from the middle instead of a single touch at the far point.
            game.Frames();
            // Sine goes to x and cosine to y, so heading 0 drags by (0, 80) and heading 90 by (80,
            // 0).
            Pointer.Move(middle + (new Vector2(MathF.Sin(float.DegreesToRadians(heading)), MathF.Cos(float.DegreesToRadians(heading))) * 80));
            for (var frame = 0; frame < 90; frame++)
            {
                game.Frames();
                var depth = DeepestInObstacles(ride);
                // Depth and place are kept together, so that a failure can tell where the worst
                // contact happened.
                deepest = depth > deepest.Depth ? (depth, player.Node.Position) : deepest;
            }

            Pointer.Release(middle);
            game.Frames(3);
        }

        Assert.True(deepest.Depth < Overlap, $"{type} is {deepest.Depth:0.00} deep in something at {deepest.At}");
    }

    [Fact]
    public void RidesComeInRoundsAndNeverTwiceInARow()
    {
        using var game = Visits.WithAllOffers();
        var rotation = new RideRotation();
        TransportType[] pool = [TransportType.Pony, TransportType.Fan, TransportType.Pogo];
        var dealt = Enumerable.Range(0, 30).Select(_ => rotation.Next(pool)).ToList();
        // Sorting the first three and comparing them with the pool shows that a round deals each
        // ride once. The pool must stay in ascending enum order for this to hold.
        Assert.Equal(pool, dealt.Take(3).Order());
        Assert.DoesNotContain(dealt.Zip(dealt.Skip(1)), pair => pair.First == pair.Second);
        // A pool of one is the exception to the rule against repeats: the same ride is dealt
        // again, since there is no other.
        Assert.Equal([TransportType.UFO, TransportType.UFO], [rotation.Next([TransportType.UFO]), rotation.Next([TransportType.UFO])]);
    }

    [Fact]
    public void EveryRideIsUnlockedByAnObjectThatItsHotelSells()
    {
        using var game = Visits.WithAllOffers();
        var unlocks = game.Data.ingameOfferData.IngameOfferInfoByHotel
            .SelectMany(hotel => hotel.transportUnlock.Select(unlock => (Hotel: hotel.id, Unlock: unlock))).ToList();
        // Skip leaves out the lowest enum value, None. Comparing the sorted lists demands one
        // unlock per remaining type across the hotels, so both a missing and a doubled type fail.
        Assert.Equal(Enum.GetValues<TransportType>().Skip(1), unlocks.Select(row => row.Unlock.offerType).Order());
        // The quotes around the name are part of the search, so that Zone_4 is not found inside a
        // longer name such as Zone_40.
        Assert.All(unlocks, row => Assert.Contains(
            $"\"{row.Unlock.unlockedItemName}\"", ContentFiles.ReadText($"Hotels/{row.Hotel}/prices.json")));
    }

    [Fact]
    public void TheLevelUpPopupAnnouncesTheRideOfItsStar()
    {
        using var game = Visits.WithAllOffers();
        game.Data.UpdateHotelLevel(HotelId.Hotel_1, 2);
        game.Session.CollectStars(game.Data.GetTargetStarsCount(HotelId.Hotel_1, false), default, "test", 0);
        var popup = game.WaitForPopup<StarsPopup>();
        Assert.Same(RideContent.Picture(TransportType.Monocycle), popup.Node.FindAllBelow<NewItemSlot>()[0].icon.Sprite);
    }

    /// <summary>
    /// How deep the ride's model, not its rider's, reaches into the solid boxes that stand around it, between the floor's step and head
    /// height, ahead of its rider and behind. A ride is held to its rider's width, since a wider one would not pass the narrow lanes.
    /// </summary>
    private static float DeepestInObstacles(Node ride)
    {
        const float Step = 0.15f;
        const float Head = 1.8f;
        const float RiderRadius = 0.35f;
        var near = ride.Position;
        // Heights are compared as world Y, so the floor is taken to lie at zero. Triggers and
        // moving or inactive boxes are left out, and distance is measured on the ground to a box's
        // centre.
        var boxes = Stage.Current.Active.Root.FindAllBelow<BoxCollider>().Where(box => !box.IsTrigger && !box.Moves && box.IsActiveAndEnabled
            && box.Bounds.Min.Y < Head && box.Bounds.Max.Y > Step && Vector3.Distance(box.Bounds.Center.Flat(), near.Flat()) < 8).ToList();
        var deepest = 0f;
        foreach (var vertex in ride.Get<JointedMeshRenderer>().Pose().Vertices)
        {
            // The dot product with the ride's right axis is the vertex's sideways offset; only a
            // strip of 0.35 to either side of the ride's middle is examined.
            if (vertex.Position.Y is < Step or > Head
                || Math.Abs(Vector3.Dot(vertex.Position - ride.Position, ride.Right)) > RiderRadius)
            {
                continue;
            }

            foreach (var box in boxes)
            {
                // The vertex is brought into the box's own axes, which handles rotated boxes, and
                // then scaled back so that depths come out in world units. Taking absolute values
                // folds the eight corners into one.
                var local = Vector3.Abs(box.Node.ToLocal(vertex.Position) - box.Center) * box.Node.WorldScale;
                var half = Vector3.Abs(box.Size * box.Node.WorldScale) / 2;
                // Depth is the distance to the nearest face. With margins of 0.1, 0.3 and 0.05 on
                // the axes it is 0.05; a vertex outside has a negative margin on at least one axis
                // and loses against the starting zero.
                deepest = Math.Max(deepest, Math.Min(Math.Min(half.X - local.X, half.Z - local.Z), half.Y - local.Y));
            }
        }

        return deepest;
    }

    /// <summary>
    /// Goes through the game's current hotel on each call, so it also holds after LoadHotel.
    /// </summary>
    private static TransportController Rides(RunningGame game) => game.Hotel.OffersController.TransportController;

    /// <summary>
    /// Null means that the player is on foot.
    /// </summary>
    private static TransportType? Mounted(RunningGame game) => game.Hotel.playerCharacter.Transport?.Type;

    /// <summary>Runs across the lobby, from side to side.</summary>
    private static float TopSpeed(RunningGame game)
    {
        var player = game.Hotel.playerCharacter;
        var side = Rides(game).transportSpawnPoints[0].Position;
        player.Node.Position = side;
        var finger = new Vector2(150, 400);
        Pointer.Press(finger);
        game.Frames();
        Pointer.Move(finger + new Vector2(100, 0));
        game.Seconds(0.6f);
        // Read while the finger is still down, after 0.6 seconds of acceleration; after the
        // release the player would be slowing down.
        var speed = player.Movement.Speed;
        Pointer.Release(finger);
        game.Seconds(1);
        return speed;
    }
}
