/*
 * Finds the checkout by climbing from the program's own folder to the nearest one that holds a
 * .slnx file; Root is worked out once, and running out of parents throws.
 */
namespace Anvilmarch.Dev;

/// <summary>The checkout that these tools were built in.</summary>
public static class SourceTree
{
    public static string Root { get; } = Above(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Content => Path.Combine(Root, "src", "Content");

    public static string Game => Path.Combine(Root, "src", "Game");

    private static string Above(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools must be run from within the project's folder.")
        : folder.EnumerateFiles("*.slnx").Any() ? folder.FullName
        : Above(folder.Parent);
}
