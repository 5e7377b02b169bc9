namespace Anvilmarch.Game;

/// <summary>A store that only counts its stock, and shows it as cubes as far as it has them.</summary>
public abstract class CubeStore : Room_Base
{
    public int productCount;

    public int curCount => productCount;

    /// <summary>The object whose children are the cubes.</summary>
    protected abstract SceneObject? CubeHolder { get; }

    public void PushGoods(int count)
    {
        SetCubeObjActive(productCount, productCount + count, true);
        productCount += count;
    }

    /// <summary>Takes up to <paramref name="count"/> goods, and returns how many there were.</summary>
    public int PopGoods(int count)
    {
        var taken = Math.Min(count, productCount);
        SetCubeObjActive(productCount - taken, productCount, false);
        productCount -= taken;
        return taken;
    }

    public void UpdateCubeCount()
    {
        SetCubeObjActive(0, productCount, true);
        SetCubeObjActive(productCount, int.MaxValue, false);
    }

    public void SetCubeObjActive(int begin, int end, bool visible)
    {
        if (CubeHolder?.Children is not { } cubes)
            return;

        for (var i = begin; i < Math.Min(end, cubes.Count); i++)
            cubes[i].SetActive(visible);
    }
}
