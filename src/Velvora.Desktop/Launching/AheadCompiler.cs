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
    /// compiled. Generic code is compiled for reference types, which all share it; what takes only value types is left out.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        int count = 0;
        foreach (var type in types)
        {
            if (Shared(type) is not { } shared)
            {
                continue;
            }

            foreach (var declared in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                var method = declared is MethodInfo { IsGenericMethodDefinition: true } generic ? Shared(generic) : declared;
                if (method is not null && IsCompilable(method) && Prepare(method, shared))
                {
                    count++;
                }
            }
        }

        return count;
    }

    private static bool Prepare(MethodBase method, Type type)
    {
        Type[] arguments = [.. type.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];

        // A method that cannot be prepared here is compiled when first called, as it would have been anyway.
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException)
        {
            return false;
        }
    }

    private static Type? Shared(Type type)
    {
        if (!type.IsGenericTypeDefinition)
        {
            return type.ContainsGenericParameters ? null : type;
        }

        return StandIns(type.GetGenericArguments()) is { } standIns ? Closed(() => type.MakeGenericType(standIns)) : null;
    }

    private static MethodInfo? Shared(MethodInfo method) =>
        StandIns(method.GetGenericArguments()) is { } standIns ? Closed(() => method.MakeGenericMethod(standIns)) : null;

    private static T? Closed<T>(Func<T> close)
        where T : class
    {
        try
        {
            return close();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A reference type for each parameter that fits its constraints, whose code every reference type shares.</summary>
    private static Type[]? StandIns(Type[] parameters)
    {
        var standIns = new Type[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            if (parameters[i].GenericParameterAttributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint)
                || constraints.Any(constraint => constraint.ContainsGenericParameters))
            {
                return null;
            }

            standIns[i] = constraints.FirstOrDefault(constraint => constraint.IsClass)
                ?? (constraints is [var single] ? single : typeof(object));
        }

        return standIns;
    }

    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && (method.GetMethodImplementationFlags() & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
