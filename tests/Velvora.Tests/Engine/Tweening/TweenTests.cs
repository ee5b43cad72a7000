/*
 * The tests start tweens on nodes in a BareRuntime, advance the game by a set time and check the
 * values and callbacks reached by then. Linear easing is used where a value is read halfway, so
 * that it follows directly from the time passed.
 */
namespace Velvora.Tests.Engine.Tweening;

/// <summary>Tweens and sequences.</summary>
public sealed class TweenTests
{
    [Fact]
    public void ASequenceStartsEachTweenFromWhereTheLastOneEndedEvenWithinOneFrame()
    {
        using var game = new BareRuntime();
        var node = game.Root.Child("Thing");
        var seen = new List<float>();
        Tween.Sequence(node)
            .Append(node.TweenScale(2, 0.001f))
            .AppendCallback(() => seen.Add(node.LocalScale.X))
            .Append(node.TweenScale(4, 1).WithEase(Ease.Linear))
            .OnComplete(() => seen.Add(node.LocalScale.X));

        // The first tween lasts only 0.001 seconds, so nearly all of this time goes to the second,
        // which is then halfway from 2 to 4.
        game.Seconds(0.5f);
        Assert.Equal(3, node.LocalScale.X, 0.05f);
        game.Seconds(1);

        Assert.Equal([2, 4], seen);
        Assert.Equal(0, Runtime.Slot<TweenRunner>().Count);
    }

    [Theory]
    [InlineData(false, 3, 2)]
    [InlineData(true, 2, 1)]
    public void ASequenceLoops(bool yoyo, int loops, float endScale)
    {
        using var game = new BareRuntime();
        var node = game.Root.Child("Thing");
        var tween = Tween.Sequence(node).Append(node.TweenScale(2, 1).WithEase(Ease.Linear)).Looping(loops, yoyo);

        game.Seconds(1.25f);
        // A quarter into the second loop, a yoyo is on its way back from 2, at 1.75, while a plain
        // loop has started again from 1. Two yoyo loops therefore end at 1 and three plain ones at
        // 2.
        Assert.Equal(yoyo ? 1.75f : 1.25f, node.LocalScale.X, 0.05f);
        game.Seconds(2);

        Assert.Equal(endScale, node.LocalScale.X);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void AnAwaiterDoesNotResumeWhenItsTweenIsKilledAfterTheOwner()
    {
        using var game = new BareRuntime();
        var owner = new Lifetime();
        var tween = Tween.After(1, owner, () => { });
        async FrameTask Watch() => await tween;
        var watching = Watch();

        // The owner ends first, with the await already pending, so the kill that follows must lead
        // to cancellation and not to a normal return.
        owner.End();
        tween.Kill();

        Assert.Throws<OperationCanceledException>(watching.GetResult);
    }

    [Fact]
    public void OnlyATweenThatCompletesCallsBack()
    {
        using var game = new BareRuntime();
        var (dying, killed, hurried) = (game.Root.Child("A"), game.Root.Child("B"), game.Root.Child("C"));
        var completed = new List<string>();
        foreach (var node in game.Root.Children)
        {
            node.TweenScale(2, 1).OnComplete(() => completed.Add(node.Name));
        }

        dying.Destroy();
        killed.KillTweens();
        hurried.KillTweens(complete: true);
        // Longer than the tweens' one second, so a tween that had survived would complete and show
        // up in the list.
        game.Seconds(2);

        Assert.Equal(["C"], completed);
        Assert.Equal(2, hurried.LocalScale.X);
    }
}
