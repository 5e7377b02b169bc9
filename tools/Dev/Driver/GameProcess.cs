using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>The shipped program in a process of its own, with its real window; or the game played by a script in one.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly Task<string> errorOutput;

    public GameProcess(IEnumerable<string> arguments, Action<ProcessStartInfo>? prepare = null)
        : this(typeof(GameRun).Assembly.Location, arguments, prepare)
    {
    }

    /// <summary>The program as it lies in another folder, such as a copy of the shipped one.</summary>
    public static GameProcess InFolder(string folder, IEnumerable<string> arguments, Action<ProcessStartInfo>? prepare = null) =>
        new(Path.Combine(folder, Path.GetFileName(typeof(GameRun).Assembly.Location)), arguments, prepare);

    private GameProcess(string program, IEnumerable<string> arguments, Action<ProcessStartInfo>? prepare)
    {
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardError = true, RedirectStandardOutput = true };
        prepare?.Invoke(start);
        process = Process.Start(start)!;
        errorOutput = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Plays a script with the play verb on a save, without a window and faster than real time.</summary>
    public static GameProcess Playing(string script, string saveDir) =>
        new(typeof(GameProcess).Assembly.Location, ["play", script, "--save-dir", saveDir], prepare: null);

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

    /// <summary>Ends the game at once, as a crash or a pulled plug does: SIGKILL, with no chance to write anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }
}
