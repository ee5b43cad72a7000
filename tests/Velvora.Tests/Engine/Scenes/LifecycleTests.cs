/*
 * The tests drive nodes, components and scenes frame by frame and compare what happened with an
 * expected order, count or place. Recorder components write to a list that the test shares among
 * them, so the order between components shows as well as the order within one. Thrower supplies a
 * component that fails while its neighbours must go on. The last test needs no runtime, since it
 * only works out places of nodes.
 */
namespace Velvora.Tests.Engine.Scenes;

/// <summary>The order of a component's life, and of scenes.</summary>
public sealed class LifecycleTests
{
    [Fact]
    public void ATemplateIsInertUntilItIsInASceneAndIsDestroyedAtTheEndOfTheFrame()
    {
        using var game = new BareRuntime();
        var calls = new List<string>();
        var node = new Node("Thing");
        node.Add(new Recorder("a", calls));
        node.Child("Part").Add(new Recorder("b", calls));
        game.Frames();
        Assert.Empty(calls);

        game.Root.Attach(node);
        // Destroyed before its first frame has run, the node still goes through its whole life:
        // destruction waits, and the calls come stage by stage, the parent's before the child's.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        game.Frames(2);

        Assert.Equal(
            "a.create b.create a.enable b.enable a.first b.first a.update b.update a.disable b.disable a.destroy b.destroy",
            string.Join(' ', calls));
        Assert.False(node.Children[0].Exists());
    }

    [Fact]
    public void SwitchingOffAndOnNeitherLosesNorDoublesUpdatesAndAThrowingComponentStopsNoOther()
    {
        using var game = new BareRuntime();
        var calls = new List<string>();
        game.Root.Child("Broken").Add(new Thrower());
        var node = game.Root.Child("Thing");
        node.Add(new Recorder("a", calls));
        // Each round ends with one frame switched on, which gives the 3 updates. The broken
        // component is never switched off, so it also fails in the 2 frames between: 3 + 2 = 5
        // errors.
        foreach (var framesOff in (int[])[0, 0, 2])
        {
            node.SetActive(false);
            game.Frames(framesOff);
            node.SetActive(true);
            game.Frames();
        }

        Assert.Equal(3, calls.Count(call => call == "a.update"));
        Assert.Equal(5, game.Log.Errors.RemoveAll(error => error.Contains("broken")));
    }

    [Fact]
    public void ASingleLoadReplacesEverySceneButThePersistentOne()
    {
        using var game = new BareRuntime();
        AssetCatalog.Current.AddTemplate("A", () => new Node("A"));
        var keeper = Stage.Current.Load("A", SceneLoadMode.Single).Root.Child("Keeper");
        var laidOver = Stage.Current.Load("A", SceneLoadMode.Additive).Root;
        // Moved before the load, the keeper belongs to the persistent scene when its old scene is
        // replaced.
        keeper.SetParent(Stage.Current.Persistent.Root);

        var load = Stage.Current.LoadAsync("A", SceneLoadMode.Single);
        Assert.False(load.IsCompleted);
        game.Frames();

        Assert.True(laidOver.IsDestroyed);
        Assert.True(keeper.IsActiveInScene);
        Assert.Same(load.GetResult(), Stage.Current.Active);
    }

    [Fact]
    public void TheWorldIsLeftHandedAndReparentingCanKeepThePlace()
    {
        var parent = new Node("Parent") { LocalPosition = new(1, 0, 0), LocalScale = new(2), Yaw = 90 };
        var child = parent.Child("Child", Vector3.UnitZ);
        // The child's unit of z is doubled by the parent's scale, turned onto x by its yaw and
        // added to its place: 1 + 2 = 3.
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);

        child.SetParent(new Node("Other") { LocalPosition = new(0, 5, 0), Yaw = 200 }, keepWorldPlace: true);

        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-4f);
        // Yaw is read in the world here, so it stays 90 although the new parent is turned by 200.
        Assert.Equal(90, child.Yaw, 0.01f);
    }

    /// <summary>Fails in every update.</summary>
    private sealed class Thrower : Component
    {
        protected override void Update() => throw new InvalidOperationException("broken");
    }

    /// <summary>Writes down the callbacks that it gets.</summary>
    private sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnFirstFrame() => calls.Add($"{name}.first");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
