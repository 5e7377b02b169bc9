namespace Anvilmarch.Game;

/// <summary>A saved record: its public fields are stored under the name of its class.</summary>
public abstract class QSaveData
{
    public virtual string GetKey() => GetType().Name;
}
