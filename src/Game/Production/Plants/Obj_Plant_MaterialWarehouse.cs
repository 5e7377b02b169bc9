namespace Anvilmarch.Game;

/// <summary>The small store between a plant machine's two arms.</summary>
public sealed class Obj_Plant_MaterialWarehouse : CubeStore
{
    public SceneObject? material_warehouse;

    /// <summary>Where produced goods land.</summary>
    public SceneObject goods_in_pos = null!;

    /// <summary>Where goods leave for the belt.</summary>
    public SceneObject goods_out_pos = null!;

    public Worker_Progress? m_progressUI;
    public float productionTime;
    public float curProductionTime;

    protected override SceneObject? CubeHolder => material_warehouse;

    public void SetWarehouseObject(SceneObject holder)
    {
        material_warehouse = holder;
        UpdateCubeCount();
    }
}
