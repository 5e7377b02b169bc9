/*
 * Keeps the stock as a number, curCount, apart from goods_list, the objects that show it. AddGoods
 * and GetGoods change only the number, so the pile stays as it was until DisplayGoods is called.
 */
namespace Anvilmarch.Game;

/// <summary>A goods warehouse that shows its stock as a pile of real goods.</summary>
public sealed class Obj_Warehouse : Qel3DBaseObject
{
    public ProductType pType;
    public int curCount;
    public int maxCount;
    public SceneObject goods_startPos = null!;
    public int goods_countX;
    public int goods_countZ;
    public List<SceneObject> goods_in_pos_list = [];
    public List<SceneObject> goods_out_pos_list = [];
    public SceneObject goods_in_out_pos = null!;
    public readonly List<SceneObject> goods_list = [];
    public int curInIdx;
    public int curOutIdx;

    public SceneObject GetGoodsInWorkingPos() => NextSpot(goods_in_pos_list, ref curInIdx);

    public SceneObject GetGoodsOutWorkingPos() => NextSpot(goods_out_pos_list, ref curOutIdx);

    /// <summary>
    /// Checks no limit; CanAddCount tells a caller how much still fits.
    /// </summary>
    public void AddGoods(int count) => curCount += count;

    public int CanAddCount() => maxCount - curCount;

    public int GetGoods(int count)
    {
        var taken = Math.Min(count, curCount);
        curCount -= taken;
        return taken;
    }

    public void DisplayGoods()
    {
        // The old pile is recycled in full and built anew, so the pile cannot drift from the
        // count.
        foreach (var goods in goods_list)
            QelObjPrefab.Ins.RecycleProductObj(pType, goods);

        goods_list.Clear();
        foreach (var offset in QTools.GetPosListByXY(goods_countX, goods_countZ, curCount).Take(curCount))
        {
            var goods = QelObjPrefab.Ins.TakeGoods(pType, Object, finished: true).Object;
            goods.Position = goods_startPos.Position + offset;
            goods_list.Add(goods);
        }
    }

    private static SceneObject NextSpot(List<SceneObject> spots, ref int index)
    {
        // Hands out the spots in turn, so that workers spread out: three spots give 0, 1, 2, then
        // 0 again. An empty list throws.
        var spot = spots[index];
        index = (index + 1) % spots.Count;
        return spot;
    }
}
