namespace Anvilmarch.Game;

/// <summary>An armed soldier as the factory hands it to the battle.</summary>
public sealed class FightSoldierData
{
    /// <summary>The soldier's own body, which lives on as the fighter.</summary>
    public SceneObject SceneObject = null!;
    public int RoleConfigID;
    public int WeaponID;
    public int ID;
    public AttributeBase Attrs = null!;
}
