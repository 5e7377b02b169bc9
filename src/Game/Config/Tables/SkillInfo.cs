/*
 * Describes a skill from its timing and area of selection to its warning, cast and hit effects,
 * each effect named by a string that is empty when unset.
 */
namespace Anvilmarch.Game;

/// <summary>A fighter's skill.</summary>
public sealed class SkillInfo : TableRow<SkillInfo, int>
{
    public int id;
    public string skillName = "";
    public string skillDec = "";
    public string skillicon = "";
    public SkillType SkillType;
    public float SkillBonus;
    public float CoolDown;
    public float CastTime;
    public int SkillWarningType;
    public string SkillWarning = "";
    public SkillEffNodeType WarningEffTarget;
    public string SkillAction = ""; // The caster's animation state.
    public float Duration;
    public float SelectRadius;
    /// <summary>
    /// A value of 90 reaches 45 degrees to either side of the centre line, so halve it before
    /// comparing with an angle measured from that line.
    /// </summary>
    public float SelectAngle; // The whole opening, in degrees.
    public float SelectWidth;
    public float BackForce;
    public float CriticalProb;
    public string SkillEffect = "";
    public SkillEffNodeType SkillEffTarget;
    public string HitEffect = "";
    public float SkillDamage;
}
