namespace Anvilmarch.Content;

/// <summary>Finds the classes through which features plug themselves in.</summary>
public static class Implementations
{
    /// <summary>A new instance of every class that implements <typeparamref name="T"/> in its assembly, by name.</summary>
    public static IEnumerable<T> Of<T>() =>
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
