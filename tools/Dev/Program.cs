/*
 * Collects the verbs of this assembly under one root command and runs the one named in the
 * arguments. Expected failures end as a plain message with exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Anvilmarch.Dev;

CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("The developers' tools of Anvilmarch.");
foreach (var verb in Discovery.All<IVerb>(typeof(IVerb).Assembly))
    tools.Add(verb.Describe());

try
{
    // The library's own handler is off, as it would swallow the exceptions that the catch below
    // turns into messages.
    return tools.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (Exception failure) when (failure is PlayException or LaunchException or SaveUnavailableException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
