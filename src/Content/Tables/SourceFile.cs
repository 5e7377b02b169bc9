namespace Anvilmarch.Content;

/// <summary>A hand-written file, as the lines that are neither blank nor comments.</summary>
public sealed class SourceFile(string contentDir, string path)
{
    public string Name { get; } = Path.GetRelativePath(contentDir, path);

    public IEnumerable<(string Text, string Origin)> Lines =>
        File.ReadLines(path)
            .Select((text, index) => (Text: text.Trim(' ', '\t'), Origin: $"{Name}:{index + 1}"))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#');
}
