namespace Anvilmarch.Game;

/// <summary>The state of one feature, made on first request and kept for the run.</summary>
public abstract class QelModel
{
    public string modelName = "";

    /// <summary>Runs once, before the model is registered: it must not ask for its own type.</summary>
    public virtual void Init()
    {
    }
}
