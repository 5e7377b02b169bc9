namespace Anvilmarch.Desktop;

/// <summary>A text file beside the save with one line for everything that a phone would have sent away.</summary>
public sealed class Journal(string saveDir, long mostBytes = Journal.DefaultMostBytes)
{
    public const string Name = "journal.log";

    /// <summary>A full journal takes this name, replacing the one before it.</summary>
    public const string OlderName = "journal.old.log";

    private const long DefaultMostBytes = 512 * 1024;

    private readonly string path = Path.Combine(saveDir, Name);
    private bool isFailing;

    public void Write(params IEnumerable<string> fields)
    {
        var line = string.Join('\t', fields).ReplaceLineEndings(" ");
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= mostBytes)
                file.MoveTo(Path.Combine(saveDir, OlderName), overwrite: true);
            File.AppendAllText(path, $"{Clock.UtcNow:s}Z\t{line}\n");
            isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The game does not need the journal, and the player hears of a full disk from the save.
            if (!isFailing)
                Log.Info($"The journal {path} cannot be written: {failure.Message}");
            isFailing = true;
        }
    }
}
