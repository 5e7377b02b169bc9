namespace Anvilmarch.Game;

/// <summary>Pools of scene objects by key. A pooled object is inactive, under a holder named after its key.</summary>
public sealed class QelEngineObjectPools : QSceneSingleton<QelEngineObjectPools>
{
    private readonly Dictionary<string, Stack<SceneObject>> m_pools = [];
    private readonly Dictionary<string, SceneObject> m_parent = [];
    private readonly Dictionary<string, Func<SceneObject>> m_createFun = [];

    /// <summary>Does nothing when the pool exists already.</summary>
    public void InitSceneObjectPool(string _key, int _count, Func<SceneObject> _getNewAction)
    {
        if (IsSceneObject(_key))
            return;

        CreatePool(_key);
        for (var i = 0; i < _count; i++)
            PushSceneObject(_key, _getNewAction());
        m_createFun[_key] = _getNewAction;
    }

    public void Init3DPrefabPoolByKeyAndCount(string key, int count, Action? _callback = null) =>
        QelResManager.Ins.Load3DPrefabOrigin(key, template => InitTemplatePool(key, count, template, _callback));

    public void InitUIPrefabPoolByKeyAndCount(string key, int count, Action? _callback = null) =>
        QelResManager.Ins.LoadUIPrefabOrigin(key, template => InitTemplatePool(key, count, template, _callback));

    public void PushSceneObject(string _key, SceneObject _obj)
    {
        if (!IsSceneObject(_key))
            CreatePool(_key);

        _obj.SetParent(m_parent[_key], keepWorld: true);
        _obj.SetActive(false);
        m_pools[_key].Push(_obj);
    }

    /// <summary>An active object, which the caller re-parents; null, with an error logged, when the pool can give none.</summary>
    public SceneObject? PopSceneObject(string _key)
    {
        if (m_pools.TryGetValue(_key, out var pool) && pool.TryPop(out var pooled))
        {
            pooled.SetActive(true);
            return pooled;
        }

        if (m_createFun.TryGetValue(_key, out var create))
            return create();

        Qel.LogError("没有 " + _key + " 这个池子");
        return null;
    }

    /// <summary>For a pool that the caller cannot do without.</summary>
    public SceneObject RequireSceneObject(string _key) =>
        PopSceneObject(_key) ?? throw new InvalidOperationException($"There is no pool \"{_key}\".");

    public bool IsSceneObject(string _key) => m_pools.ContainsKey(_key);

    /// <summary>Does nothing: pools are kept for the whole run.</summary>
    public void CleanPool(string _key)
    {
    }

    private void CreatePool(string key)
    {
        m_pools[key] = [];
        m_parent[key] = new SceneObject(key, Object);
    }

    private void InitTemplatePool(string key, int count, Template template, Action? done)
    {
        InitSceneObjectPool(key, count, () => template.Instantiate());
        done?.Invoke();
    }
}
