using System.Diagnostics;

namespace Velvora.Tests.Desktop;

/// <summary>A program that a test started. It is killed with the test if it still runs.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    public ChildProcess(string program, string? display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => process.HasExited;

    /// <summary>Starts one of our own programs, which are built into the tests' folder.</summary>
    public static ChildProcess Ours(string assembly, string? display, params string[] arguments) =>
        new("dotnet", display, [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments]);

    /// <summary>Starts the published game that VELVORA_PUBLISHED names or, without one, the game that was built with the tests.</summary>
    public static ChildProcess Game(string display, params string[] arguments) =>
        Environment.GetEnvironmentVariable("VELVORA_PUBLISHED") is { Length: > 0 } published
            ? new(published, display, arguments)
            : Ours("velvora", display, arguments);

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), errors.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
