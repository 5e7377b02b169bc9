using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>
/// A process that the bench starts and talks with by lines: it asks on the child's input and reads "name: value" lines
/// from its output, and passes every other line on to its own.
/// </summary>
public sealed class BenchChild : IDisposable
{
    private readonly Process process;
    private readonly string name;

    public BenchChild(string name, string program, IEnumerable<string> arguments)
    {
        this.name = name;
        process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }

    public Process Process => process;

    /// <summary>One of the bench's own hidden stages: this program again, with the options that say which.</summary>
    public static BenchChild Stage(string name, params string[] options) =>
        new(name, Environment.ProcessPath!, [typeof(BenchChild).Assembly.Location, "bench", .. options]);

    /// <summary>Passes lines on until one with one of the names, and gives its name and value; none once the child ends.</summary>
    public (string Name, string Value)? Next(params string[] names)
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            var parts = line.Split(": ", 2);
            if (parts.Length == 2 && names.Contains(parts[0]))
                return (parts[0], parts[1]);
            Console.WriteLine(line);
        }
        return null;
    }

    /// <summary>Passes lines on until the one with this name, and gives its value.</summary>
    public string Read(string line) =>
        Next(line)?.Value ?? throw new PlayException($"The {name} ended before it printed \"{line}\".");

    public void Tell(string line) => process.StandardInput.WriteLine(line);

    /// <summary>Tells the child that nothing more comes, passes on what it prints until it ends, and fails if it failed.</summary>
    public void Finish()
    {
        process.StandardInput.Close();
        Next();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlayException($"The {name} ended with exit code {process.ExitCode}.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit();
        }
        process.Dispose();
    }
}
