namespace Anvilmarch.Engine;

/// <summary>When a system runs: input before the components update, the others after them, in this order.</summary>
public enum StepPhase
{
    Input,
    Movement,
    Physics,
    Animation,
}
