/*
 * Launches one pooled projectile at the end of the cast and leaves the hit to it, so the skill's
 * duration and the flight run side by side. The weapon's type picks the projectile component; a
 * weapon without a BulletModel launches nothing.
 */
namespace Anvilmarch.Game;

/// <summary>Shoots the projectile of the caster's weapon when the cast ends.</summary>
public sealed class FightSkillBullet : FightSkillBase
{
    private const float Speed = 8;

    protected override void OnSkillCastEnd()
    {
        base.OnSkillCastEnd();
        if (_owner.GetWeaponConfig() is not { BulletModel.Length: > 0 } weapon)
            return;
        var body = BattlePool.Take(weapon.BulletModel);
        var projectile = weapon.Type switch
        {
            WeaponType.wand => body.Exactly<FightBulletBase>(),
            WeaponType.bow => body.Exactly<FightArrow>(),
            _ => body.Get<FightBulletBase>(),
        };
        // Nothing would fly this body or return it later, so it goes back at once.
        if (projectile is null)
            BattlePool.Return(weapon.BulletModel, body);
        else
            projectile.Init(weapon.BulletModel, this, _owner, _target, Speed);
    }

    /// <summary>The projectile deals the damage.</summary>
    protected override void HurtEnemy() { }
}
