using System.Collections.Concurrent;

namespace Anvilmarch.Content;

/// <summary>Builds each mesh once and shares it; objects that share a mesh are also drawn together.</summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<object, MeshData> Cache = new();

    /// <param name="key">Anything that tells this mesh from all others, such as "Anvil" or ("Smelter", stage).</param>
    public static MeshData Of(object key, Action<MeshBuilder> shape) =>
        Cache.GetOrAdd(key, static (_, shape) => new MeshBuilder().With(shape).Build(), shape);
}
