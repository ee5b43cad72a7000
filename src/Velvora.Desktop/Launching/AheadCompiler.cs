using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        ? Task.Factory.StartNew(
            () => Compile(GameAssemblies.SelectMany(assembly => assembly.GetTypes())) + Bind(typeof(SkiaSharp.SKCanvas).Assembly),
            TaskCreationOptions.LongRunning)
        : Task.CompletedTask;

    /// <summary>
    /// Looks up each native function that a library calls and makes the stub that calls it, and says how many it bound. The
    /// runtime does both in the first call, and compiles a stub for each new shape of call: the interface painted a first
    /// purchase's stars through one that no earlier picture had used, and compiled it in the middle of that frame.
    /// </summary>
    public static int Bind(Assembly library)
    {
        var count = 0;
        foreach (var method in library.GetTypes().SelectMany(type => type.GetMethods(Declared)))
        {
            if (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl) && Binds(method))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Compiles the methods of these types without running any of them, nor their static constructors, and says how many it
    /// compiled. Generic code is compiled for reference types, which all share it; what takes only value types is left out.
    /// A generic method or type whose parameter must implement interfaces is also compiled for each of these value types that does.
    /// </summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var all = types.ToArray();
        Type[] values = [.. all.Where(type => type.IsValueType && !type.ContainsGenericParameters && !type.IsByRefLike)];
        int count = 0;
        var called = new CalledGenerics(method => Prepare(method, method.DeclaringType!));
        foreach (var shared in all.SelectMany(type => Forms(type, values)))
        {
            foreach (var declared in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared & ~BindingFlags.Static)))
            {
                foreach (var method in Forms(declared, values))
                {
                    if (IsCompilable(method) && Prepare(method, shared))
                    {
                        count++;
                        called.Read(method);
                    }
                }
            }
        }

        return count + called.Compile();
    }

    /// <summary>
    /// The method, or the forms of a generic one: for reference types, and with each parameter whose constraints name only
    /// interfaces also as each of these value types that implements them. Each value type has code of its own, such as an event
    /// bus's for every kind of record that it carries, or an asynchronous method's builder for every method's state.
    /// </summary>
    private static IEnumerable<MethodBase> Forms(MethodBase declared, Type[] values)
    {
        if (declared is not MethodInfo { IsGenericMethodDefinition: true } generic)
        {
            yield return declared;
            yield break;
        }

        foreach (var closed in Closings(generic.GetGenericArguments(), values, generic.MakeGenericMethod))
        {
            yield return closed;
        }
    }

    /// <summary>What a generic definition closes to, over every combination of the choices for its parameters that fits.</summary>
    private static IEnumerable<T> Closings<T>(Type[] parameters, Type[] values, Func<Type[], T> close)
        where T : class
    {
        var choices = parameters.Select(parameter => Choices(parameter, values)).ToArray();
        foreach (var arguments in Combinations(choices, 0))
        {
            if (Closed(() => close(arguments)) is { } closed)
            {
                yield return closed;
            }
        }
    }

    /// <summary>The shared stand-in first, if there is one, then the value types that the interfaces of its constraints admit.</summary>
    private static Type[] Choices(Type parameter, Type[] values)
    {
        var constraints = parameter.GetGenericParameterConstraints();
        var isOfInterfaces = constraints.Length > 0
            && constraints.All(constraint => constraint.IsInterface && !constraint.ContainsGenericParameters);
        Type[] admitted = isOfInterfaces ? [.. values.Where(value => constraints.All(constraint => constraint.IsAssignableFrom(value)))] : [];
        return StandIns([parameter]) is [var standIn] ? [standIn, .. admitted] : admitted;
    }

    private static IEnumerable<Type[]> Combinations(Type[][] choices, int from)
    {
        if (from == choices.Length)
        {
            yield return new Type[choices.Length];
            yield break;
        }

        foreach (var rest in Combinations(choices, from + 1))
        {
            foreach (var choice in choices[from])
            {
                var arguments = (Type[])rest.Clone();
                arguments[from] = choice;
                yield return arguments;
            }
        }
    }

    private static bool Binds(MethodInfo method)
    {
        // A function that this build of the library lacks fails where it is called, as it would have anyway.
        try
        {
            Marshal.Prelink(method);
            return true;
        }
        catch (Exception exception) when (exception is TypeLoadException or MarshalDirectiveException or ArgumentException)
        {
            return false;
        }
    }

    private static bool Prepare(MethodBase method, Type type)
    {
        Type[] arguments = [.. type.GetGenericArguments(), .. method.IsGenericMethod ? method.GetGenericArguments() : []];

        // A method that cannot be prepared here is compiled when first called, as it would have been anyway.
        try
        {
            // The runtime gives a method its entry point only when something first asks for it, and until then preparing it
            // compiles nothing: so for every method that the game has not yet called or named in compiled code.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(argument => argument.TypeHandle)]);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
            or InvalidProgramException or NotSupportedException or MissingMemberException)
        {
            return false;
        }
    }

    /// <summary>
    /// The type, or the forms of a generic one, chosen as a generic method's are: the task of each asynchronous method that
    /// suspends holds that method's state, and so has code of its own.
    /// </summary>
    private static IEnumerable<Type> Forms(Type type, Type[] values)
    {
        if (!type.IsGenericTypeDefinition)
        {
            if (!type.ContainsGenericParameters)
            {
                yield return type;
            }

            yield break;
        }

        foreach (var closed in Closings(type.GetGenericArguments(), values, type.MakeGenericType))
        {
            yield return closed;
        }
    }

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
