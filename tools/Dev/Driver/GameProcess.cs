using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>The shipped program in a process of its own, with its real window.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errorOutput;

    public GameProcess(IEnumerable<string> arguments, Action<ProcessStartInfo>? prepare = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameRun).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        prepare?.Invoke(start);
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Runs another program to its end and returns what it printed.</summary>
    public static byte[] Tool(string program, params object[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }

    /// <summary>Asks the game to quit, as a system that shuts down does.</summary>
    public void Terminate() => Tool("sh", "-c", $"kill -TERM {Id}");

    public (int ExitCode, string Errors) WaitForExit() => process.WaitForExit(Patience)
        ? (process.ExitCode, errorOutput.Result.Trim())
        : throw new PlayException("The game did not end.");

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
