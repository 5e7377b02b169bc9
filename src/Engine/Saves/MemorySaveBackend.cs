namespace Anvilmarch.Engine;

/// <summary>Records that last as long as this object does.</summary>
public sealed class MemorySaveBackend : ISaveBackend
{
    public Dictionary<string, string> Records { get; } = [];

    public string? Read(string key) => Records.GetValueOrDefault(key);

    public void Write(string key, string json) => Records[key] = json;

    public void SetAside(string key) => Records.Remove(key);
}
