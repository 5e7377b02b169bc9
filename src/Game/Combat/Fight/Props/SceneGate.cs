namespace Anvilmarch.Game;

/// <summary>The monsters' gate. It counts as an enemy that cannot be harmed, and a list that holds only it counts as empty.</summary>
public sealed class SceneGate : FighterMonster
{
    public ParticleEmitter HitEffect = null!;

    public override FightRoleType RoleType => FightRoleType.Gate;

    public override FightCampType CampType => FightCampType.Enemy;

    public override void OnInjured(QelNumber damage, Fight_Damage damageType, FighterBase? maker, bool needDamageWord) => PlayEff();

    public override void OnInjured(FightSkillBase skill, Fight_Damage damageType, FighterBase? maker) => PlayEff();

    public override void ChangeFightAttack(Fight_Attack state) => FightAttack = state;

    /// <summary>The gate is part of its scene and goes down with it.</summary>
    public override void DisposeByLoadScene() { }

    public void PlayEff() => HitEffect.Play();

    public void OnMonsterDead(long id)
    {
        if (!Battle.CheckEnemyIsAllDead())
            return;
        ChangeFightAttack(Fight_Attack.Idle);
        Battle.AddFighterBaseToList(this);
    }

    public void OnMonsterSpawn()
    {
        ChangeFightAttack(Fight_Attack.Dead);
        Battle.RemoveFighterBaseToList(this);
    }

    /// <summary>A gate neither walks nor fights.</summary>
    protected override void OnUpdate() { }
}
