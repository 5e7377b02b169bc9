namespace Anvilmarch.Engine;

/// <summary>The engine's console. Lines may hold colour tags.</summary>
public static class Log
{
    private const int KeptLines = 200;

    private static readonly RunLocal<Queue<LogLine>> recent = new(() => new Queue<LogLine>());

    /// <summary>The latest lines, oldest first.</summary>
    public static IReadOnlyCollection<LogLine> Recent => recent.Value;

    public static void Info(string text) => Write(new LogLine(text, IsError: false));

    public static void Error(string text) => Write(new LogLine(text, IsError: true));

    public static void Exception(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogLine line)
    {
        if (recent.Value.Count == KeptLines)
            recent.Value.Dequeue();
        recent.Value.Enqueue(line);
        World.Current.Host.Console(line);
    }
}
