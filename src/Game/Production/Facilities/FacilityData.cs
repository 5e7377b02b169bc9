namespace Anvilmarch.Game;

/// <summary>The saved level of one facility.</summary>
public sealed class FacilityData
{
    public int id;
    public int level = 1;
}
