using System.CommandLine;
using SDL;

namespace Velvora.Desktop;

/// <summary>The entry point: reads the options, plays, and turns a failure to start into one clear line.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadOption = 2;

    private static int Main(string[] args)
    {
        var parsed = LaunchOptions.Command(options => Play(options, wasStartedBare: args.Length == 0)).Parse(args);
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"velvora: {error.Message}");
            return BadOption;
        }

        return parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static unsafe int Play(LaunchOptions options, bool wasStartedBare)
    {
        try
        {
            WindowedGame.Play(options);
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or DisplayException)
        {
            Console.Error.WriteLine($"velvora: {failure.Message}");

            // Whoever started the game from its icon has no terminal to read that in.
            if (wasStartedBare && (OperatingSystem.IsWindows() || Console.IsErrorRedirected))
            {
                SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, failure.Message, null);
            }

            return CannotStart;
        }
    }
}
