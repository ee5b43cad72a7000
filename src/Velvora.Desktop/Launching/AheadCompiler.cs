using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velvora.Desktop.Launching;

/// <summary>
/// Compiles the game's own code on a spare core while the hotel loads, so that what the player opens for the first time
/// (the shop, a design shop, a first building) does not wait for its code to be compiled in the middle of a frame.
/// </summary>
public static class AheadCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static int isStarted;

    /// <summary>The game's assemblies, from the engine up to the window.</summary>
    public static Assembly[] GameAssemblies =>
    [
        typeof(Runtime).Assembly, typeof(MirvexSdk).Assembly, typeof(GameSession).Assembly, typeof(GameHost).Assembly,
        typeof(AheadCompiler).Assembly,
    ];

    /// <summary>Starts once a process; the task ends when all is compiled.</summary>
    public static Task Begin() => Interlocked.Exchange(ref isStarted, 1) == 0
        ? Task.Factory.StartNew(() => Compile(GameAssemblies.SelectMany(assembly => assembly.GetTypes())), TaskCreationOptions.LongRunning)
        : Task.CompletedTask;

    /// <summary>
    /// Compiles the methods of these types without running any of them, nor their static constructors, and says how many it
    /// compiled. Generic code is left out, since it is compiled for each type that it is used with.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        int count = 0;
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                if (IsCompilable(method))
                {
                    // A method that cannot be prepared here is compiled when first called, as it would have been anyway.
                    try
                    {
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                        count++;
                    }
                    catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException)
                    {
                    }
                }
            }
        }

        return count;
    }

    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.GetMethodImplementationFlags() & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
