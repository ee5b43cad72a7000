using System.Diagnostics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Velvora.Tests.Engine.Storage;

/// <summary>This assembly run as a program: commits one numbered round of entries after another until it is killed.</summary>
public static class EndlessWriter
{
    public const int Keys = 300;

    public static string TextOf(int round) => $"{round}{new string('x', 2000)}";

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    public static void Main(string[] args)
    {
        var store = new KeyValueStore(new SaveFile(new DataFolder(args[0]), NullLogger.Instance), NullLogger.Instance);
        var round = store.GetInt("round");
        store.BeforeCommit += () => store.SetInt("round", round);

        // The input ends when the test's process does, so no writer is ever left behind.
        var inputEnded = Task.Run(Console.In.ReadToEnd);
        while (!inputEnded.IsCompleted)
        {
            round++;
            for (var key = 0; key < Keys; key++)
            {
                store.SetString($"key{key}", TextOf(round));
            }

            Console.WriteLine(store.Commit() ? round : -1);
        }
    }
}
