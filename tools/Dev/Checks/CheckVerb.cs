/*
 * Offers the check command, which runs ContentCheck over the source tree's content and returns the
 * result of reporting its mistakes.
 */
using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>Finds mistakes in the content before play.</summary>
public sealed class CheckVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("check", "Find mistakes in tables, texts, templates and the names that the code uses.");
        command.SetAction(_ => Report.Findings("mistakes", ContentCheck.Run(SourceTree.Content)));
        return command;
    }
}
