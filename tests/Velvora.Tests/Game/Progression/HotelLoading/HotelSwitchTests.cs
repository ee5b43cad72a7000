using System.Runtime.CompilerServices;

namespace Velvora.Tests.Game.Progression.HotelLoading;

/// <summary>Runs alone, because it measures the heap of the whole process.</summary>
[CollectionDefinition(nameof(HotelSwitchTests), DisableParallelization = true)]
[Collection(nameof(HotelSwitchTests))]
public sealed class HotelSwitchTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void TwentySwitchesOverTheMapLeaveNothingOfTheClosedHotels()
    {
        using var game = RunningGame.PastTutorial().DecliningOffers();
        game.Unlock(HotelId.Hotel_3);
        game.Build(HotelId.Hotel_2);
        game.Build(HotelId.Hotel_1);
        List<WeakReference> closed = [];

        ThereAndBack(game, closed);
        var (heap, tweens, waits) = Measure();
        while (closed.Count < 20)
        {
            ThereAndBack(game, closed);
        }

        var after = Measure();
        output.WriteLine($"After 2 switches {(heap, tweens, waits)}, after 20 {after}");

        // Any listener, tween or await that was left would keep its hotel's session alive.
        Assert.Equal(0, closed.Count(session => session.IsAlive));
        Assert.InRange(after.Heap, 0, heap * 1.1);
        Assert.InRange(after.Tweens, 0, tweens + 5);
        Assert.InRange(after.Waits, 0, waits + 5);
    }

    private static (long Heap, int Tweens, int Waits) Measure() =>
        (GC.GetTotalMemory(forceFullCollection: true), Runtime.Slot<TweenRunner>().Count, Runtime.Current.Loop.PendingWaits);

    /// <summary>Lets guests and staff get under way, and closes the offers that a finished hotel brings up.</summary>
    private static void Pass(RunningGame game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            UIController.Instance.PopupManager.CloseAll();
            game.Seconds(1);
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void ThereAndBack(RunningGame game, List<WeakReference> closed)
    {
        foreach (var hotel in (HotelId[])[HotelId.Hotel_2, HotelId.Hotel_1])
        {
            closed.Add(new WeakReference(game.Session));
            Pass(game, 10);
            game.TravelTo(hotel);
            Pass(game, 10);
        }
    }
}
