namespace Anvilmarch.Tests;

/// <summary>A test that drives a real window from outside, which needs the X11 tools that test.sh installs on Linux.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public override string? Skip => OperatingSystem.IsLinux() ? null : "Needs an X11 screen.";
}
