namespace Anvilmarch.Game;

/// <summary>The cells in which goods are stacked.</summary>
public static partial class QTools
{
    /// <summary>Layer upon layer, as high as it takes; always at least one cell.</summary>
    public static List<Vector3> GetPosListByXY(int goods_countX, int goods_countZ, int allCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(goods_countX);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(goods_countZ);
        var perLayer = goods_countX * goods_countZ;
        return
        [
            .. Enumerable.Range(0, Math.Max(1, allCount))
                .Select(i => new Vector3(i % perLayer / goods_countZ, i / perLayer, -(i % goods_countZ))),
        ];
    }

    /// <summary>Slice by slice along x, within a box of fixed size.</summary>
    public static List<Vector3> GetPosListByXYZ(int goods_countX, int goods_countY, int goods_countZ, int allCount)
    {
        var perSlice = goods_countY * goods_countZ;
        return
        [
            .. Enumerable.Range(0, Math.Min(Math.Max(1, allCount), goods_countX * perSlice))
                .Select(i => new Vector3(i / perSlice, i % perSlice / goods_countZ, -(i % goods_countZ))),
        ];
    }
}
