using System.Runtime.InteropServices;

namespace Velvora.Tests.Desktop;

/// <summary>Compiling ahead prepares code without running any of it.</summary>
public class AheadCompilerTests
{
    private static bool isInitialized;

    [Fact]
    public void CompilesEveryConcreteMethodAndRunsNothing()
    {
        // The constructor, Plain and the getter; not the generic method, the abstract one or the native one.
        Assert.Equal(3, AheadCompiler.Compile([typeof(Sample), typeof(Sample.Open<>)]));
        Assert.False(isInitialized);
    }

    [Fact]
    public void CompilesTheWholeGame() =>
        Assert.True(AheadCompiler.Compile(AheadCompiler.GameAssemblies.SelectMany(assembly => assembly.GetTypes())) > 1000);

    private abstract class Sample
    {
        private static readonly bool Initialized = isInitialized = true;

        public static bool Value => Initialized;

        public abstract void Missing();

        public void Plain() => isInitialized = true;

        public T Generic<T>(T value) => value;

        [DllImport("no-such-library")]
        private static extern void Native();

        public sealed class Open<T>
        {
            public T? Held { get; set; }
        }
    }
}
