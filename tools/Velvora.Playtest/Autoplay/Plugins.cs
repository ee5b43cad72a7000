namespace Velvora.Playtest.Autoplay;

/// <summary>Finds the autoplayer's chores, prompts, answers and watches, so that a new one is a new file and nothing more.</summary>
internal static class Plugins
{
    /// <summary>A new object of every class that implements the interface, in the order of their names.</summary>
    public static List<T> Create<T>() => [.. Found<T>.Types.Select(type => (T)Activator.CreateInstance(type)!)];

    /// <summary>The tool's classes of one interface, looked up once.</summary>
    private static class Found<T>
    {
        public static readonly Type[] Types =
        [
            .. typeof(Plugins).Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal),
        ];
    }
}
