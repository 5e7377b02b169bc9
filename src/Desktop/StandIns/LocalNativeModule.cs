namespace Anvilmarch.Desktop;

/// <summary>Writes the game's native messages to the journal, and delivers a tuning file as if it had come from afar.</summary>
public sealed class LocalNativeModule(Journal journal, string tuningPath) : INativeModule
{
    public const string TuningFileName = "tuning.json";

    public void Connect(Action<string> onMessage, Action<string> onLog)
    {
        if (!File.Exists(tuningPath))
            return;
        try
        {
            var json = File.ReadAllText(tuningPath);
            LaterAnswers.Post(() => onMessage($"onlineArg???{json}"));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            onLog($"{tuningPath} cannot be read: {failure.Message}");
        }
    }

    public bool FromEngine(string[] message)
    {
        journal.Append(message);
        return true;
    }
}
