namespace Anvilmarch.Desktop;

/// <summary>How one run of the game is set up, whether a window or a script plays it.</summary>
public sealed record RunOptions(string SaveDir)
{
    public bool Debug { get; init; }

    public int Seed { get; init; }

    /// <inheritdoc cref="Host.Language"/>
    public string Language { get; init; } = "en";

    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public string FilesFolder { get; init; } = ShippedAssets.Folder;

    public Action<LogLine> Console { get; init; } = _ => { };

    public IAudioOutput? Audio { get; init; }

    public Action<Uri>? Browser { get; init; }

    /// <summary>Runs after the stand-ins are supplied and before the game wakes, to replace or tune a service.</summary>
    public Action<Host>? Prepare { get; init; }
}
