/*
 * Covers a registry that holds one service per type, notifiers that raise events when a value
 * changes, and update callbacks that a time service calls each frame. The notifier test works on
 * plain objects, while the other two open a BareRuntime first. Handlers append to a list or
 * string, so the assertions check the order of the calls as well as their number.
 */
namespace Velvora.Tests.Game.Core;

/// <summary>The small helpers that the rules are built on.</summary>
public sealed class BuildingBlockTests
{
    [Fact]
    public void AServiceIsRegisteredOnceAndOnlyItselfUnregistersIt()
    {
        using var run = new BareRuntime();
        var service = new LogRecorder();
        ServiceLocator<LogRecorder>.Register(service);

        // The null argument shows the order of the checks: an occupied slot is reported before the
        // argument is looked at. With the slot free again, null is still refused.
        var twice = Assert.Throws<InvalidOperationException>(() => ServiceLocator<LogRecorder>.Register(null!));
        Assert.Equal("Cant register LogRecorder as service - type already registered", twice.Message);
        // Unregister compares instances, so a stranger of the same type leaves the registered one
        // in place.
        ServiceLocator<LogRecorder>.Unregister(new LogRecorder());
        Assert.Same(service, ServiceLocator<LogRecorder>.Get());

        ServiceLocator<LogRecorder>.Unregister(service);
        Assert.False(ServiceLocator<LogRecorder>.IsRegistered);
        Assert.Throws<InvalidOperationException>(() => ServiceLocator<LogRecorder>.Register(null!));
    }

    [Fact]
    public void StateAndObservableAnnounceOnlyRealChanges()
    {
        var state = new State<Currency>();
        var changes = new List<(Currency, Currency)>();
        state.OnChangeState += (previous, next) => changes.Add((previous, next));
        // The first SetState on a fresh state raises nothing, so the list holds only the step from
        // Dollar to Gem.
        state.SetState(Currency.Dollar);
        state.SetState(Currency.Gem);
        Assert.Equal([(Currency.Dollar, Currency.Gem)], changes);

        var observable = new Observable<int>(3);
        var heard = new List<int>();
        observable.OnChange += heard.Add;
        observable.OnChange += _ => { };
        // By the end heard holds 3 once, although a second handler has joined and 3 is assigned
        // again. The 5 is missing because Dispose cuts the handlers off.
        observable.Value = 3;
        observable.Value = 4;
        observable.Dispose();
        observable.Value = 5;
        Assert.Equal([3, 4], heard);
    }

    [Fact]
    public void SubscriptionsThatChangeDuringATickCountFromTheNext()
    {
        using var run = new BareRuntime();
        var time = new TimeService();
        var calls = "";
        void Leaver(float seconds) => calls += "L";
        void First(float seconds)
        {
            calls += "F";
            time.UnsubscribeFromUpdate(First, TimeService.UpdateType.Default);
            time.UnsubscribeFromUpdate(Leaver, TimeService.UpdateType.Default);
            // Frame one gives F and then L, since the removal of Leaver counts only from the next
            // frame. The new callback starts in frame two and runs again in frame three, which
            // makes FLNN.
            time.SubscribeOnUpdate(_ => calls += "N", TimeService.UpdateType.Default);
        }

        time.SubscribeOnUpdate(First, TimeService.UpdateType.Default);
        time.SubscribeOnUpdate(Leaver, TimeService.UpdateType.Default);
        run.Frames(3);

        Assert.Equal("FLNN", calls);
    }
}
