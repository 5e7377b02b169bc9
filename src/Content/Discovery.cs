using System.Reflection;

namespace Anvilmarch.Content;

/// <summary>Finds classes by their interface, so that adding a feature touches no central list.</summary>
public static class Discovery
{
    /// <summary>One instance of every class in <paramref name="assembly"/> that is a <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>(Assembly assembly) => assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
