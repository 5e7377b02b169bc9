using System.CommandLine;

namespace Anvilmarch.Dev;

/// <summary>One command of dev.sh. It prints its figures as "name: value" lines and exits non-zero on any failure.</summary>
public interface IVerb
{
    Command Describe();
}
