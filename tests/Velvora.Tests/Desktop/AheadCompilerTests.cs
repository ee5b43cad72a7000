using System.Runtime;
using System.Runtime.InteropServices;

namespace Velvora.Tests.Desktop;

/// <summary>Compiling ahead prepares code without running any of it.</summary>
public class AheadCompilerTests
{
    private static bool isInitialized;

    [Fact]
    public void CompilesEveryConcreteMethodAndRunsNothing()
    {
        // The constructors, Plain, the getters, the setter and Generic for reference types, and the object's constructor that
        // theirs call; not the abstract method, the native one or the one that takes only value types.
        Assert.Equal(8, AheadCompiler.Compile([typeof(Sample), typeof(Sample.Open<>)]));
        Assert.False(isInitialized);
    }

    /// <summary>The bus's one method, and the holder's constructor and method, for the signal.</summary>
    [Theory]
    [InlineData(typeof(Bus), 1)]
    [InlineData(typeof(Holder<>), 2)]
    public void CompilesAGenericMethodOrTypeForEachValueTypeThatItsConstraintsAdmit(Type generic, int forTheSignal) =>
        Assert.Equal(
            AheadCompiler.Compile([generic, typeof(Plain)]) + forTheSignal,
            AheadCompiler.Compile([generic, typeof(Plain), typeof(Signal)]));

    /// <summary>
    /// A library's generic type over one of the game's structs has code of its own that no precompiled library holds: the list
    /// that the tally makes is compiled with it, its constructor, what it calls and what its interfaces reach, while the twin
    /// over a class finds the list's shared code already compiled.
    /// </summary>
    [Fact]
    public void CompilesTheLibraryGenericsThatItsCodeCallsOverValueTypes()
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        AheadCompiler.Compile([typeof(ClassTally)]);
        var overClasses = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        AheadCompiler.Compile([typeof(MarkTally)]);
        var overMarks = JitInfo.GetCompiledMethodCount(currentThread: true) - before - overClasses;
        Assert.True(overMarks > overClasses + 10, $"{overMarks} compiled over marks, {overClasses} over classes");
    }

    /// <summary>
    /// The shared options read each member of what they write through a getter that they emit, which is compiled when first
    /// called. Compiling ahead calls each of those of what the code writes, so that the first save of a kind of entry compiles
    /// none in its frame; a twin that no code writes still has its getters compiled as it is first written.
    /// </summary>
    [Fact]
    public void CompilesTheGettersOfWhatItsCodeWritesAsJson()
    {
        AheadCompiler.Compile([typeof(NoteWriter)]);
        var prepared = CompiledWhile(() => Json.Write(new Note()));
        var unprepared = CompiledWhile(() => Json.Write(new TwinNote()));
        Assert.True(unprepared >= prepared + 3, $"{prepared} compiled for the note written ahead, {unprepared} for its twin");
    }

    [Fact]
    public void CompilesTheWholeGame() =>
        Assert.True(AheadCompiler.Compile(AheadCompiler.GameAssemblies.SelectMany(assembly => assembly.GetTypes())) > 1000);

    private static long CompiledWhile(Action act)
    {
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        act();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    private interface ISignal;

    private sealed class Note
    {
        public string title = "";
        public int count = 1;
        public List<int> marks = [];
    }

    private sealed class TwinNote
    {
        public string title = "";
        public int count = 1;
        public List<int> marks = [];
    }

    private static class NoteWriter
    {
        public static string Write(Note note) => Json.Write(note);
    }

    private struct Mark;

    private static class MarkTally
    {
        public static int Count(Mark mark)
        {
            List<Mark> marks = [mark];
            return marks.Count;
        }
    }

    private static class ClassTally
    {
        public static int Count(string mark)
        {
            List<string> marks = [mark];
            return marks.Count;
        }
    }

    private struct Signal : ISignal;

    private struct Plain;

    private sealed class Holder<T>
        where T : ISignal
    {
        public void Hold(T signal) => GC.KeepAlive(signal);
    }

    private sealed class Bus
    {
        public void Emit<T>(T signal)
            where T : ISignal => GC.KeepAlive(signal);
    }

    private abstract class Sample
    {
        private static readonly bool Initialized = isInitialized = true;

        public static bool Value => Initialized;

        public abstract void Missing();

        public void Plain() => isInitialized = true;

        public T Generic<T>(T value) => value;

        public T Valued<T>()
            where T : struct => default;

        [DllImport("no-such-library")]
        private static extern void Native();

        public sealed class Open<T>
        {
            public T? Held { get; set; }
        }
    }
}
