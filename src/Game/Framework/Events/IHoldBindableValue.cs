namespace Anvilmarch.Game;

/// <summary>Remembers the values it observes, to let go of them when it ends.</summary>
public interface IHoldBindableValue
{
    void AddBindableToList(IUnRegistValue value);
}
