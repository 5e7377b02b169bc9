/*
 * Gives a fighter's model, ranges, speeds, camp and skills, while strength by level is kept in
 * MonsterLevel for monsters.
 */
namespace Anvilmarch.Game;

/// <summary>A kind of fighter.</summary>
public sealed class RoleDefine : TableRow<RoleDefine, int>
{
    public int id;
    public int Name;
    public FightRoleType RoleType;
    public string ResPath = "";
    public float ModelScale;
    public float checkFightfield;
    public float checkZone; // Attack range.
    public float MoveSpeed;
    public float AttackMoveSpeed;
    public float BaseAtkSpeed;
    public FightCampType CampType;
    /// <summary>
    /// Both skill lists start empty, so an unset one can be looped over without a null check.
    /// </summary>
    public List<int> SkillList = [];
    public List<int> SkillWeight = [];
}
