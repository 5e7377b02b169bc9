namespace Anvilmarch.Dev;

/// <summary>How a playthrough is set up.</summary>
public sealed record PlayOptions
{
    /// <summary>The save to play on and keep. With none, a temporary one is made and removed.</summary>
    public string? SaveDir { get; init; }

    /// <summary>A save folder to start from; it is copied and stays as it is.</summary>
    public string? CopyOf { get; init; }

    public int Seed { get; init; } = 1;

    public bool Debug { get; init; }

    /// <summary>The device's language as a culture name; a new save starts in it.</summary>
    public string Language { get; init; } = "en";

    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    public string FilesFolder { get; init; } = ShippedAssets.Folder;

    /// <summary>Fail in the step that logs an error. Otherwise errors are only collected.</summary>
    public bool StopOnError { get; init; } = true;

    /// <inheritdoc cref="RunOptions.Prepare"/>
    public Action<Host>? Prepare { get; init; }
}
