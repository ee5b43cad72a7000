/*
 * Runs velvora as a child process with no display and checks that it refuses to start. Both tests
 * go through AssertRefused, which takes the exit code and the error text from Finish.
 */
namespace Velvora.Tests.Desktop;

/// <summary>What the program says when it cannot start.</summary>
public class StartFailureTests
{
    [Theory]
    [InlineData("--size 12", "--size")]
    [InlineData("--quality best", "--quality")]
    [InlineData("--language xx", "--language")]
    [InlineData("--colour", "--colour")]
    [InlineData("--config missing.json", "missing.json")]
    [InlineData("--config .", "is a folder")]
    public void ABadOptionGetsOneClearLine(string arguments, string mention) => AssertRefused(mention, arguments.Split(' '));

    [LinuxFact]
    public void NoDisplayGetsOneClearLine() => AssertRefused("No display", "--size", "540x960");

    private static void AssertRefused(string mention, params string[] arguments)
    {
        using var game = ChildProcess.Ours("velvora", display: null, arguments);

        var (exitCode, _, errors) = game.Finish();

        Assert.NotEqual(0, exitCode);
        // Assert.Single demands exactly one element, so a line break left at the end of errors
        // would also fail, as Split would then give a second, empty element.
        Assert.Contains(mention, Assert.Single(errors.Split('\n')));
    }
}
