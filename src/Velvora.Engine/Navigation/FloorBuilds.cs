using System.Collections.Concurrent;

namespace Velvora.Engine.Navigation;

/// <summary>
/// The one thread that builds floors in play, for every surface, made with the first rebuild (that of a scene as it loads).
/// A thread started for each rebuild cost the frame that asked for it, as a purchase's, most of a millisecond, and several on
/// a busy machine; the pool's threads would leave a build queued behind other work, and waiting for a task that has not
/// started runs it on the waiting thread, in the middle of the frame.
/// </summary>
internal static class FloorBuilds
{
    private static readonly BlockingCollection<(Action Build, TaskCompletionSource Done)> Asked = [];
    private static readonly Lazy<Thread> Builder = new(Begin);

    /// <summary>Builds on the thread; the task ends with the build, or with what it threw.</summary>
    public static Task Start(Action build)
    {
        _ = Builder.Value;
        var done = new TaskCompletionSource();
        Asked.Add((build, done));
        return done.Task;
    }

    private static Thread Begin()
    {
        var thread = new Thread(Serve) { IsBackground = true, Name = "Floor builds" };
        thread.Start();
        return thread;
    }

    private static void Serve()
    {
        foreach (var (build, done) in Asked.GetConsumingEnumerable())
        {
            try
            {
                build();
                done.SetResult();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        }
    }
}
