namespace Anvilmarch.Game;

/// <summary>The registry of models.</summary>
public sealed partial class QelUIManager
{
    private readonly Dictionary<Type, QelModel> m_dic_model = [];

    public T GetModel<T>()
        where T : QelModel, new()
    {
        if (m_dic_model.TryGetValue(typeof(T), out var known))
            return (T)known;

        var model = GetChildModel<T>();
        model.Init();
        m_dic_model.Add(typeof(T), model);
        return model;
    }

    /// <summary>A new model that is neither initialised nor registered.</summary>
    public T GetChildModel<T>()
        where T : QelModel, new() => new() { modelName = typeof(T).Name };
}
