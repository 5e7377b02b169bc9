namespace Anvilmarch.Game;

/// <summary>Tags an object with the pool it belongs to.</summary>
public sealed class QelEnginePoolsObjItem : Component
{
    public string PoolName = "";
}
