using System.Buffers;
using System.Security.Cryptography;

namespace Anvilmarch.Engine;

/// <summary>
/// The digest of every file that the build packed, kept beside them. A file cut short, emptied or overwritten since is
/// found before the game starts, rather than when it is first drawn or heard, with a save already open.
/// </summary>
public static class PackedFiles
{
    /// <summary>The list's name; its lines are as sha256sum writes them, so that the tool can check a folder too.</summary>
    public const string ListName = "files.sha256";

    /// <summary>
    /// Ends the name of each of the packer's own records of what it last did. The list leaves them out, and the build
    /// ships what the list names and the list, so they stay behind.
    /// </summary>
    public const string StampExtension = ".stamp";

    private const string Separator = "  ";

    // Letters that no file name holds on this system ('/' among them on every one).
    private static readonly SearchValues<char> InvalidLetters = SearchValues.Create(Path.GetInvalidFileNameChars());

    /// <summary>Lists every file under <paramref name="folder"/>; leaves the list as it is when nothing has changed.</summary>
    public static void List(string folder)
    {
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(path => path != ListName && !path.EndsWith(StampExtension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
        var digests = new string[files.Length];
        Parallel.For(0, files.Length, index => digests[index] = Digest(Path.Combine(folder, files[index])));
        var text = string.Concat(files.Select((path, index) => $"{digests[index]}{Separator}{path}\n"));

        var list = Path.Combine(folder, ListName);
        if (!File.Exists(list) || File.ReadAllText(list) != text)
            File.WriteAllText(list, text);
    }

    /// <summary>
    /// Says which file of <paramref name="folder"/> is missing or not as it was packed, the list included, with its
    /// full path; null when all are whole.
    /// </summary>
    public static string? FindDamage(string folder)
    {
        var list = Path.Combine(folder, ListName);
        if (Problem(list, () => File.ReadAllText(list), out var text) is { } problem)
            return problem;
        // A list cut short most likely ends inside a line; one whole line that changed only names a file wrongly.
        if (!text.EndsWith('\n'))
            return $"{list} is damaged";

        var entries = new List<(string Digest, string Path)>();
        foreach (var line in text[..^1].Split('\n'))
        {
            var parts = line.Split(Separator, 2);
            if (parts is not [{ Length: 64 } digest, var path] || !IsPlainRelative(path))
                return $"{list} is damaged";
            entries.Add((digest, Path.Combine(folder, path)));
        }

        var found = new string?[entries.Count];
        Parallel.For(0, entries.Count, index => found[index] = Damage(entries[index].Digest, entries[index].Path));
        return found.FirstOrDefault(damage => damage is not null);
    }

    /// <summary>
    /// Whether <paramref name="path"/> names a file inside the folder as the list writes it: parts joined by '/', none
    /// empty, '.' or '..', and none holding a control character or a letter that a file name cannot hold. A zeroed block
    /// in the list or a line written by hand fails here, before anything is opened.
    /// </summary>
    private static bool IsPlainRelative(string path) =>
        path.Length > 0 && !Path.IsPathRooted(path) && path.Split('/').All(part =>
            part is not ("" or "." or "..") && !part.Any(letter => char.IsControl(letter) || letter == '\\' || InvalidLetters.Contains(letter)));

    private static string? Damage(string digest, string path) =>
        Problem(path, () => Digest(path), out var found) ?? (found == digest ? null : $"{path} is damaged");

    /// <summary>Reads <paramref name="path"/> with <paramref name="read"/>; says why it could not.</summary>
    private static string? Problem(string path, Func<string> read, out string result)
    {
        result = "";
        try
        {
            result = read();
            return null;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return $"{path} is missing";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return $"{path} cannot be read ({failure.Message})";
        }
        catch (Exception failure)
        {
            // Whatever else one file's check meets, the start is told which file, not handed a stray exception.
            return $"{path} cannot be checked ({failure.Message})";
        }
    }

    private static string Digest(string path)
    {
        using var file = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }
}
