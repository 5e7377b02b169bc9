namespace Anvilmarch.Game;

/// <summary>The combat attributes; a member's name is its key in an attribute bag.</summary>
public enum IM_AttributeType
{
    HP = 1,
    ATK = 2,
    Efficiency = 3,
    ATK_Percent = 4,
    HP_Percent = 5,
    AliveTime = 6,
    Drop_Percent = 7,
    BossAtk_Percent = 8,
    Time = 12,
    ChestDrop_Percent = 13,
}
