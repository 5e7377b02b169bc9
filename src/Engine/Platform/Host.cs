namespace Anvilmarch.Engine;

/// <summary>Everything that a platform supplies to a world. The defaults make a bare, silent one for tests.</summary>
public sealed class Host
{
    private readonly Dictionary<Type, object> services = [];

    public AssetLibrary Assets { get; init; } = new();

    public ISaveBackend Saves { get; init; } = new MemorySaveBackend();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public Action<LogLine> Console { get; init; } = line => System.Console.WriteLine(line.PlainText);

    public ITextShaper Text { get; init; } = new FixedPitchShaper();

    public IAudioOutput? Audio { get; init; }

    /// <summary>The folder of the files that are shipped beside the program.</summary>
    public string FilesFolder { get; init; } = "";

    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    /// <summary>The user's language as a culture name, such as "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public string DeviceModel { get; init; } = "Desktop";

    public Action<Uri>? Browser { get; init; }

    /// <summary>Offers an optional service, such as ads or purchases, under the type <typeparamref name="T"/>.</summary>
    public Host Supply<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Service<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;
}
