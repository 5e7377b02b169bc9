namespace Anvilmarch.Engine;

/// <summary>A service of a world that does its work once in every step.</summary>
public interface IWorldSystem
{
    StepPhase Phase { get; }

    void Step();
}
