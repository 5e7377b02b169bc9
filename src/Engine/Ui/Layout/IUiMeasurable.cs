namespace Anvilmarch.Engine;

/// <summary>Knows how much room its content wants.</summary>
public interface IUiMeasurable
{
    float PreferredWidth { get; }

    /// <summary>May depend on the present width.</summary>
    float PreferredHeight { get; }
}
