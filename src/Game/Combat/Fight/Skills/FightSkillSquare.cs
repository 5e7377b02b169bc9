namespace Anvilmarch.Game;

/// <summary>Marks every enemy in a rectangle before the caster, and hurts them all when its projectile arrives.</summary>
public sealed class FightSkillSquare : FightSkillBase
{
    private const float Speed = 16;

    private List<FighterBase> _hurtList = [];

    public void HurtSumEnemy() => HurtAll(_hurtList);

    protected override void OnSkillCastEnd()
    {
        base.OnSkillCastEnd();
        CreateHurtList();
        if (_owner.GetWeaponConfig() is not { BulletModel.Length: > 0 } weapon)
            return;
        var projectile = BattlePool.Take<FightSquareArrow>(weapon.BulletModel);
        projectile.Init(weapon.BulletModel, this, _owner, _target, Speed, _skillInfo.SkillEffect);
    }

    /// <summary>The projectile deals the damage.</summary>
    protected override void HurtEnemy() { }

    /// <summary>The projectile carries the effect.</summary>
    protected override void PlayEff() { }

    private void CreateHurtList() =>
        _hurtList = EnemiesWhere(
            enemy => FightSkillSearch.SquareRange(_owner.Object, enemy, _skillInfo.SelectWidth, _skillInfo.SelectRadius));
}
