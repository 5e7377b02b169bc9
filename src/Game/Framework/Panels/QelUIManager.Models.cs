namespace Anvilmarch.Game;

/// <summary>The registry of models.</summary>
public sealed partial class QelUIManager
{
    private static int modelTypes;

    // Indexed by ModelPlace<T>.Index: many models are asked for by every step's code, and a look-up by type costs a hash.
    private QelModel?[] models = [];

    public T GetModel<T>()
        where T : QelModel, new()
    {
        var place = ModelPlace<T>.Index;
        if (place < models.Length && models[place] is { } known)
            return (T)known;

        var model = GetChildModel<T>();
        model.Init();
        if (place >= models.Length)
            Array.Resize(ref models, Math.Max(place + 1, 2 * models.Length));
        models[place] = model;
        return model;
    }

    /// <summary>A new model that is neither initialised nor registered.</summary>
    public T GetChildModel<T>()
        where T : QelModel, new() => new() { modelName = typeof(T).Name };

    /// <summary>The place of a type of model in <see cref="models"/>, the same in every run of the process.</summary>
    private static class ModelPlace<T>
    {
        public static readonly int Index = Interlocked.Increment(ref modelTypes) - 1;
    }
}
