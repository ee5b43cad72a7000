using System.CommandLine;

namespace Velvora.Playtest;

/// <summary>The entry point: one verb for each way of trying the game.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays, draws and measures Velvora.")
        {
            PlayCommand.Create(),
            GalleryCommand.Create(),
            BenchCommand.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
