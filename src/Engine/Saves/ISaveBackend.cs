namespace Anvilmarch.Engine;

/// <summary>Where saved records lie, as JSON text by key.</summary>
public interface ISaveBackend
{
    string? Read(string key);

    void Write(string key, string json);

    /// <summary>Puts away a record that cannot be understood, so that the next read gives an older one or none.</summary>
    void SetAside(string key);
}
