namespace Anvilmarch.Engine;

/// <summary>The kind of machine that the game believes it runs on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    Ios,
}
