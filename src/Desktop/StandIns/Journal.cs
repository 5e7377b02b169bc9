namespace Anvilmarch.Desktop;

/// <summary>A text file of what would have been sent away. When it is full it replaces its one older copy.</summary>
public sealed class Journal(string path, long maxBytes = 256 * 1024)
{
    public const string FileName = "journal.log";

    private bool isBroken;

    public void Append(params IEnumerable<string> fields)
    {
        if (isBroken)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, $"{Clock.UtcNow:s}Z\t{string.Join('\t', fields)}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game does not need its journal, so a full disk is said once and play goes on.
            isBroken = true;
            Log.Info($"The journal {path} cannot be written: {failure.Message}");
        }
    }
}
