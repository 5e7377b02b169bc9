namespace Anvilmarch.Game;

/// <summary>Hits every enemy in a cone before the caster.</summary>
public sealed class FightSkillSector : FightSkillBase
{
    protected override void HurtEnemy() =>
        HurtAll(EnemiesWhere(enemy => FightSkillSearch.CurveRange(_owner.Object, enemy, _skillInfo.SelectRadius, _skillInfo.SelectAngle)));
}
