/*
 * Flies like its base class but lets the skill that launched it deal the damage. Init launches it
 * and then hangs the effect on it; on arrival or timeout DealDamage calls HurtSumEnemy, so the
 * skill's whole list is hurt and not just the target.
 */
namespace Anvilmarch.Game;

/// <summary>The projectile of a rectangle skill: it carries the skill's effect and hurts everyone whom the skill marked.</summary>
public sealed class FightSquareArrow : FightBulletBase
{
    private const float CarriedEffectScale = 3;

    private FightSkillSquare _parentSkill = null!;
    private SceneObject? _skillEffect2;
    private string _skillEffName = "";

    public void Init(string name, FightSkillSquare skill, FighterBase owner, FighterBase target, float speed, string effectName)
    {
        _parentSkill = skill;
        Init(name, skill, owner, target, speed);
        InitSkillEff(effectName);
    }

    public void InitSkillEff(string effectName)
    {
        if (string.IsNullOrEmpty(effectName))
            return;
        _skillEffName = effectName;
        _skillEffect2 ??= BattlePool.TakeOnto(effectName, Object, CarriedEffectScale);
        _skillEffect2.SetActive(true);
    }

    protected override void DealDamage() => _parentSkill.HurtSumEnemy();

    protected override void OnDispose()
    {
        // Goes back first, under its own key, so the projectile enters its pool without it and the
        // next launch takes a fresh effect.
        BattlePool.ReturnAndForget(_skillEffName, ref _skillEffect2);
        base.OnDispose();
    }
}
