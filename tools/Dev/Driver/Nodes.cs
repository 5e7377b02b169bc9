namespace Anvilmarch.Dev;

/// <summary>Finds scene objects by the end of their path.</summary>
public static class Nodes
{
    private const string AnyLevels = "*";

    /// <summary>
    /// The objects whose path ends in the pattern, in hierarchy order. A name of "*" stands for any number of levels,
    /// and a closing "#2" keeps only the second of those that are shown.
    /// </summary>
    public static List<SceneObject> Matching(string pattern)
    {
        if (pattern.Split('#') is [var path, var place])
            return [.. Matching(path).Where(IsShown).Skip(int.Parse(place) - 1).Take(1)];

        var names = pattern.Split('/');
        return [.. Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => EndsWith(node, names))];
    }

    /// <summary>Switched on, and if it is part of the interface, on a canvas that is drawn.</summary>
    public static bool IsShown(SceneObject node) => node.ActiveInHierarchy && (node.GetInParents<UiCanvas>()?.IsShown ?? true);

    /// <summary>The path without the canvases above it.</summary>
    public static string ShortPath(SceneObject node) =>
        node.Parent is { } parent && parent.Get<UiCanvas>() is null ? $"{ShortPath(parent)}/{node.Name}" : node.Name;

    private static bool EndsWith(SceneObject? node, ReadOnlySpan<string> names) => names switch
    {
        [] => true,
        _ when node is null => false,
        [.. var above, AnyLevels] => EndsWith(node, above) || EndsWith(node.Parent, names),
        [.. var above, var name] => node.Name == name && EndsWith(node.Parent, above),
    };
}
