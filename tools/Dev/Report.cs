namespace Anvilmarch.Dev;

/// <summary>How the verbs print what they found.</summary>
public static class Report
{
    private const int MostErrorsShown = 12;

    public static void Figure(string name, object value) =>
        Console.WriteLine(value is double or float ? $"{name}: {value:0.###}" : $"{name}: {value}");

    /// <summary>Prints every finding and their count, and gives the exit code that goes with them.</summary>
    public static int Findings(string name, IReadOnlyCollection<string> findings)
    {
        foreach (var finding in findings)
            Console.WriteLine($"  {finding}");
        Figure(name, findings.Count);
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>Prints the errors and their count, and gives the exit code that goes with them.</summary>
    public static int Errors(IReadOnlyCollection<string> errors)
    {
        foreach (var (error, count) in errors.CountBy(error => error).Take(MostErrorsShown))
            Console.Error.WriteLine(count == 1 ? error : $"({count} times) {error}");
        Figure("errors", errors.Count);
        return errors.Count == 0 ? 0 : 1;
    }
}
