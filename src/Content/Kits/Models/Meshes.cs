using System.Collections.Concurrent;

namespace Anvilmarch.Content;

/// <summary>Builds each mesh once and shares it; objects that share a mesh are also drawn together.</summary>
public static class Meshes
{
    private static readonly ConcurrentDictionary<object, MeshData> Cache = new();

    /// <param name="key">Anything that tells this mesh from all others, such as "Anvil" or ("Smelter", stage).</param>
    public static MeshData Of(object key, Action<MeshBuilder> shape) => Cached(key, shape, isFigure: false);

    /// <summary>
    /// A part of a figure, or what it holds: as <see cref="Of"/>, and drawn coarse where it stands small on the screen,
    /// by the same shape drawn again the first time that it does. The mesh keeps the shape for that, and with it all
    /// that the shape holds on to, which must therefore be small: a look, a paint, a size.
    /// </summary>
    public static MeshData OfFigure(object key, Action<MeshBuilder> shape) => Cached(key, shape, isFigure: true);

    private static MeshData Cached(object key, Action<MeshBuilder> shape, bool isFigure) => Cache.GetOrAdd(key,
        static (_, made) => new MeshBuilder().With(made.shape).Build(coarse: made.isFigure ? made.shape : null), (shape, isFigure));
}
