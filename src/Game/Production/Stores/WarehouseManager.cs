/*
 * Gathers the warehouses among its children in OnStartEnd, so lookups find nothing before that. A
 * search by type gives the first match or null, while an index out of range throws.
 */
namespace Anvilmarch.Game;

/// <summary>Lists the goods warehouses of the scene.</summary>
public sealed class WarehouseManager : Qel3DBaseObject
{
    public List<Obj_Warehouse> obj_Warehouses = [];

    public Obj_Warehouse? GetWarehouseByType(ProductType type) => obj_Warehouses.Find(warehouse => warehouse.pType == type);

    public Obj_Warehouse GetWarehouseByIndex(int index) => obj_Warehouses[index];

    public bool IsLastWarehouse(int index) => index + 1 == obj_Warehouses.Count;

    public List<Obj_Warehouse> GetAllWarehouses() => obj_Warehouses;

    protected override void OnStartEnd() => obj_Warehouses = [.. Object.GetAllInChildren<Obj_Warehouse>()];
}
