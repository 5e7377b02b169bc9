namespace Anvilmarch.Game;

/// <summary>What one star of a manager costs and gives.</summary>
public sealed class ManagerStar : TableRow<ManagerStar, int>
{
    public int id;
    public int ManagerId;
    public int Star;
    public int Cost; // Fragments for the next star.
    public int MaxLev;
    public float Manager_BaseAtkBonus;
    public float Manager_Efficiency;
    public float Manager_FightAtkBonus;
    public float Manager_Gem;
    public FightRoleType RoleType;
    public int LifeTime;
    public float Manager_ATK;
    public float Manager_HP;

    public static int KeyOf(int manager, int star) => manager * KeyStride + star;
}
