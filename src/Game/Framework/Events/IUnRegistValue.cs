namespace Anvilmarch.Game;

/// <summary>An observable value that can drop all the callbacks of one owner.</summary>
public interface IUnRegistValue
{
    void UnRegisterByTarget(IHoldBindableValue owner);
}
