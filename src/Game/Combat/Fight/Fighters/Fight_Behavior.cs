namespace Anvilmarch.Game;

/// <summary>Whether a fighter takes part in the fight; 0 until it is initialised.</summary>
public enum Fight_Behavior
{
    Peace = 1,
    Fight = 2,
}
