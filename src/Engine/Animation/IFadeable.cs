namespace Anvilmarch.Engine;

/// <summary>A component whose opacity a clip can animate.</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
