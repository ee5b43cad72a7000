using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization.Metadata;
using Velvora.Engine.Serialization;

namespace Velvora.Desktop.Launching;

/// <summary>
/// The generic code that the game's methods call in forms of their own: a list, a dictionary or a query over the game's enums
/// and structs, which no precompiled framework holds and which would otherwise be compiled in the frame that first calls it.
/// It is found by reading the calls in the bodies of the game's methods, and in the bodies of what they call, a few calls deep.
/// A form's type is taken with the methods that its interfaces reach by dispatch, which no call names; the comparers that the
/// framework picks at run time for a type, and the converters of what the game writes as JSON, are taken with theirs.
/// </summary>
internal sealed class CalledGenerics(Func<MethodBase, bool> prepare)
{
    /// <summary>How many calls deep the framework's code is read; its own forms below that are few and cheap.</summary>
    private const int MostDepth = 4;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    private static readonly HashSet<Assembly> Game = [.. AheadCompiler.GameAssemblies];

    private readonly HashSet<MethodBase> seen = [];
    private readonly HashSet<Type> seenTypes = [];
    private readonly Queue<(MethodBase Method, int Depth)> pending = [];

    /// <summary>Notes the forms that this method calls.</summary>
    public void Read(MethodBase method) => Read(method, 0);

    /// <summary>Compiles what was noted, and what that calls in turn, and says how many methods it compiled.</summary>
    public int Compile()
    {
        int count = 0;
        while (pending.TryDequeue(out var next))
        {
            if (prepare(next.Method))
            {
                count++;
            }

            if (next.Depth < MostDepth)
            {
                Read(next.Method, next.Depth + 1);
            }
        }

        return count;
    }

    private void Read(MethodBase method, int depth)
    {
        foreach (var called in Calls(method))
        {
            // The libraries' plain methods that the game calls are taken too: some libraries come without precompiled code.
            var isOwnForm = IsOwnForm(called);
            if ((isOwnForm || (depth == 0 && IsPlain(called))) && seen.Add(called))
            {
                pending.Enqueue((called, isOwnForm ? depth : MostDepth));
                if (called.DeclaringType is { IsConstructedGenericType: true } type && IsOwnType(type))
                {
                    AddType(type, depth);
                }

                if (called.DeclaringType == typeof(Json) && called.IsGenericMethod)
                {
                    AddContract(called.GetGenericArguments()[0], depth);
                }
            }
        }
    }

    /// <summary>
    /// A form with code of its own: one over a value type, or one of the game's own generics, whose body is read with its
    /// arguments even when they are classes, since it may pass them on to a form that has.
    /// </summary>
    private static bool IsOwnForm(MethodBase method) =>
        !method.ContainsGenericParameters
        && !method.IsAbstract
        && ((method.IsGenericMethod && method.GetGenericArguments().Any(HasValueForm))
            || (method.DeclaringType is { IsConstructedGenericType: true } type && HasValueArgument(type))
            || (Game.Contains(method.Module.Assembly) && (method.IsGenericMethod || method.DeclaringType?.IsConstructedGenericType == true)));

    private static bool IsPlain(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !Game.Contains(method.Module.Assembly);

    private static bool IsOwnType(Type type) => HasValueArgument(type) || Game.Contains(type.Assembly);

    private static bool HasValueArgument(Type type) => type.GetGenericArguments().Any(HasValueForm);

    private static bool HasValueForm(Type type) =>
        !type.IsByRefLike && !type.IsPointer && (type.IsValueType || (type.IsConstructedGenericType && HasValueArgument(type)));

    private void AddType(Type type, int depth)
    {
        if (!seenTypes.Add(type))
        {
            return;
        }

        foreach (var method in type.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (method.IsVirtual && !method.IsAbstract && !method.ContainsGenericParameters && seen.Add(method))
            {
                pending.Enqueue((method, depth));
            }
        }

        // Such a comparer is made by reflection the first time that its Default is asked for, which runs no code of the game.
        if (type.GetGenericTypeDefinition() is var generic && (generic == typeof(EqualityComparer<>) || generic == typeof(Comparer<>)))
        {
            var chosen = type.GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null)!.GetType();
            if (chosen.IsConstructedGenericType)
            {
                AddType(chosen, depth);
            }
        }
    }

    /// <summary>
    /// Works out how a type is written and read as JSON, which the shared options then keep, and takes the forms of its
    /// converters and of those of its members, elements and keys.
    /// </summary>
    private void AddContract(Type written, int depth)
    {
        if (written.ContainsGenericParameters || written == typeof(object) || !seenTypes.Add(written))
        {
            return;
        }

        JsonTypeInfo contract;
        try
        {
            contract = Json.Options.GetTypeInfo(written);
        }
        catch (Exception exception) when (exception is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return;
        }

        if (written.IsConstructedGenericType && HasValueArgument(written))
        {
            AddType(written, depth);
        }

        CompileGetters(contract);

        for (var converter = contract.Converter.GetType(); converter is { IsConstructedGenericType: true }; converter = converter.BaseType)
        {
            if (HasValueArgument(converter))
            {
                AddType(converter, depth);
                foreach (var method in converter.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (!method.IsAbstract && !method.ContainsGenericParameters && seen.Add(method))
                    {
                        pending.Enqueue((method, depth));
                    }
                }
            }
        }

        foreach (var member in contract.Properties.Select(property => property.PropertyType).Append(contract.ElementType).Append(contract.KeyType))
        {
            if (member is not null)
            {
                AddContract(member, depth);
            }
        }
    }

    /// <summary>
    /// Has each member's getter compiled. The options read a member through a method of its own that they emit, which is
    /// compiled when it is first called: else in the frame that first saves a new kind of entry, as a hotel's first room.
    /// </summary>
    private static void CompileGetters(JsonTypeInfo contract)
    {
        var type = contract.Type;
        if (contract.Kind != JsonTypeInfoKind.Object || type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
        {
            return;
        }

        // Blank, so that no constructor runs; a getter that needs more than its field may throw, and is then compiled all the same.
        object blank;
        try
        {
            blank = RuntimeHelpers.GetUninitializedObject(type);
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException or MemberAccessException)
        {
            return;
        }

        foreach (var property in contract.Properties)
        {
            try
            {
                property.Get?.Invoke(blank);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Only the compiling was wanted.
            }
        }
    }

    /// <summary>The methods that a body calls, makes delegates of or constructs, as its own generic arguments close them.</summary>
    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            body = null;
        }

        if (body is null)
        {
            yield break;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < body.Length;)
        {
            short code = body[at] == 0xFE && at + 1 < body.Length ? unchecked((short)(0xFE00 | body[at + 1])) : body[at];
            at += code < 0 ? 2 : 1;
            if (!Operands.TryGetValue(code, out var operand))
            {
                yield break;
            }

            if (operand == OperandType.InlineMethod && Resolve(method.Module, BitConverter.ToInt32(body, at), typeArguments, methodArguments) is { } called)
            {
                yield return called;
            }

            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(body, at)),
                _ => 4,
            };
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        // What cannot be resolved here is compiled when first called, as it would have been anyway.
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException or MissingMemberException)
        {
            return null;
        }
    }
}
