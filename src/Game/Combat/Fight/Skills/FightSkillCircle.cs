namespace Anvilmarch.Game;

/// <summary>Hits every enemy around the caster or around its target.</summary>
public sealed class FightSkillCircle : FightSkillBase
{
    protected override void HurtEnemy()
    {
        var centre = NodeOf(_skillInfo.SkillEffTarget);
        HurtAll(EnemiesWhere(enemy => FightSkillSearch.CircleRange(centre, enemy, _skillInfo.SelectRadius)));
    }
}
