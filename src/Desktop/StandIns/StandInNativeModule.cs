namespace Anvilmarch.Desktop;

/// <summary>Keeps the game's messages in the journal, and takes its remote tuning from a file beside the save.</summary>
public sealed class StandInNativeModule(Journal journal, string saveDir) : INativeModule
{
    public const string TuningFileName = "tuning.json";

    private readonly string tuningPath = Path.Combine(saveDir, TuningFileName);

    /// <summary>The tuning file is there but could not be read, so the game goes on without it.</summary>
    public bool IgnoresTuning { get; private set; }

    public void Connect(Action<string> onMessage, Action<string> onLog) => PlatformReplies.Post(() =>
    {
        if (File.Exists(tuningPath) && ReadTuning() is { } tuning)
        {
            onLog($"Tuning comes from {tuningPath}.");
            onMessage($"onlineArg???{tuning}");
        }
    });

    public bool FromEngine(string[] message)
    {
        journal.Write(message);
        return true;
    }

    private string? ReadTuning()
    {
        try
        {
            var text = File.ReadAllText(tuningPath);
            return OnlineArgClass.FromJson(text) is null
                ? throw new InvalidDataException("It must hold one JSON object, such as {\"adgap\": \"600\"}.")
                : text;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The tuning file {tuningPath} cannot be read and is ignored: {failure.Message}");
            IgnoresTuning = true;
            return null;
        }
    }
}
