using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Velvora.Tests.Engine.Storage;

/// <summary>This assembly run as a program: commits one numbered round of entries after another until it is killed.</summary>
public static class EndlessWriter
{
    public const int Keys = 300;

    public static string TextOf(int round) => $"{round}{new string('x', 2000)}";

    /// <param name="restarts">Opens and closes the save for every round, so that a kill can fall into a start or a close.</param>
    public static Process Start(string folder, bool restarts = false) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder, restarts ? RestartsArgument : ""])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    private const string RestartsArgument = "restarts";

    public static void Main(string[] args)
    {
        // The input ends when the test's process does, so no writer is ever left behind.
        var inputEnded = Task.Run(Console.In.ReadToEnd);
        var store = Open(args[0]);
        var round = store.GetInt("round");
        store.BeforeCommit += () => store.SetInt("round", round);
        while (!inputEnded.IsCompleted)
        {
            round++;
            for (var key = 0; key < Keys; key++)
            {
                store.SetString($"key{key}", TextOf(round));
            }

            Console.WriteLine(store.Commit() ? round : -1);
            if (args[1] == RestartsArgument)
            {
                store.Dispose();
                store = Open(args[0]);
                store.KeepGoodCopy();
                round = store.GetInt("round");
                store.BeforeCommit += () => store.SetInt("round", round);
            }
        }
    }

    private static KeyValueStore Open(string folder) =>
        new(new SaveFile(new DataFolder(folder), NullLogger.Instance), NullLogger.Instance);
}
