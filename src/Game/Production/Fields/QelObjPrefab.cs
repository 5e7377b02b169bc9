namespace Anvilmarch.Game;

/// <summary>Holds the templates of goods and room effects, and hands out goods from their pools.</summary>
public sealed class QelObjPrefab : QSceneSingleton<QelObjPrefab>
{
    private const string OrePool = "prefab_ore";
    private const string WoodPool = "prefab_wood";
    private const string GemPool = "prefab_gem";
    private const int GoodsPrefill = 50;
    private const int ToastPrefill = 3;

    public Template product_ore = null!;
    public Template product_wood = null!;
    public Template product_gem = null!;
    public Template[] weapon_sword = [];
    public Template[] weapon_staff = [];
    public Template[] weapon_bow = [];
    public Template tipsMsgObj = null!;
    public Template speedUpEffect = null!;
    public Template buildingLevelUPEffect = null!;
    public Template ChangeObjEffect = null!;

    private static QelEngineObjectPools Pools => QelEngineObjectPools.Ins;

    public SceneObject? GetProductObj(ProductType type)
    {
        var goods = PoolOf(type) is { } pool ? Pools.PopSceneObject(pool) : null;
        goods?.LocalRotation = Quaternion.Identity;
        return goods;
    }

    /// <summary>Takes an object from the named pool, first making the pool from the template of that name if need be.</summary>
    public void GetProductObj(string name, Action<SceneObject>? callback)
    {
        if (Pools.PopSceneObject(name) is { } pooled)
        {
            callback?.Invoke(pooled);
            return;
        }

        QelResManager.Ins.Load3DPrefabOrigin(name, template =>
        {
            MakePool(name, 1, template);
            GetProductObj(name, callback);
        });
    }

    /// <summary>Takes a piece of goods from its pool and puts it on a holder, in the raw or the finished look.</summary>
    public Obj_Product TakeGoods(ProductType type, SceneObject holder, bool finished)
    {
        var goods = GetProductObj(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No such goods.");
        goods.SetParent(holder, false);
        var product = goods.Require<Obj_Product>();
        product.ShowFinish(finished);
        return product;
    }

    public void RecycleProductObj(ProductType type, SceneObject goods)
    {
        if (PoolOf(type) is { } pool)
            RecycleProductObj(pool, goods);
    }

    public void RecycleProductObj(string name, SceneObject pooled) => Pools.PushSceneObject(name, pooled);

    public SceneObject? GetWeaponByType(ProductType type) => type switch
    {
        ProductType.ore => weapon_sword[0].Instantiate(),
        ProductType.wood => weapon_bow[0].Instantiate(),
        ProductType.gem => weapon_staff[0].Instantiate(),
        _ => null,
    };

    protected override void OnStart()
    {
        MakePool(OrePool, GoodsPrefill, product_ore);
        MakePool(WoodPool, GoodsPrefill, product_wood);
        MakePool(GemPool, GoodsPrefill, product_gem);
        MakePool(QelMsgTips.preferName, ToastPrefill, tipsMsgObj);
    }

    // Static, so that a pool, which outlives the scene, keeps only the template and not this object.
    private static void MakePool(string key, int count, Template template) =>
        Pools.InitSceneObjectPool(key, count, () => template.Instantiate());

    private static string? PoolOf(ProductType type) => type switch
    {
        ProductType.ore => OrePool,
        ProductType.wood => WoodPool,
        ProductType.gem => GemPool,
        _ => null,
    };
}
