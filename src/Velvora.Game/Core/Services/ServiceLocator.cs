namespace Velvora.Game.Core.Services;

/// <summary>The registry of long-lived services: one instance of each type in a running game.</summary>
public static class ServiceLocator<T>
    where T : class
{
    public static bool IsRegistered => Current.Instance is not null;

    private static Registration Current => Runtime.Slot<Registration>();

    /// <summary>The registered instance. Null while there is none, so test <see cref="IsRegistered"/> where that can be.</summary>
    public static T Get(bool instantiate = false)
    {
        if (instantiate && !IsRegistered)
        {
            Register(Activator.CreateInstance<T>());
        }

        return Current.Instance!;
    }

    /// <exception cref="InvalidOperationException">The type is registered already, or the instance is missing.</exception>
    public static void Register(T instance)
    {
        if (IsRegistered)
        {
            throw new InvalidOperationException($"Cant register {typeof(T).Name} as service - type already registered");
        }

        Current.Instance = instance ?? throw new InvalidOperationException("Cant register null instance as service");
    }

    /// <summary>Empties the slot, but only when it holds this very instance.</summary>
    public static void Unregister(T instance)
    {
        if (ReferenceEquals(Current.Instance, instance))
        {
            Current.Instance = null;
        }
    }

    /// <summary>The slot of the service.</summary>
    private sealed class Registration
    {
        public T? Instance { get; set; }
    }
}
