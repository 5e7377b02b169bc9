namespace Anvilmarch.Game;

/// <summary>A soldier from the factory, who fights until the monsters or the battle's steady drain have used it up.</summary>
public class FighterSoldier : FighterBase
{
    private readonly WornEffect _fightBuffEff = new();

    protected WeaponType CarriedWeapon => GetWeaponConfig()?.Type ?? WeaponType.none;

    /// <returns>False when the role is unknown and the soldier cannot fight.</returns>
    public bool Init(int id, int roleID, int weaponID)
    {
        _weaponID = weaponID;
        base.Init(id, roleID);
        return _isInit;
    }

    public void KillSelf() => OnInjured(MaxHp, Fight_Damage.None, maker: null, needDamageWord: false);

    public override Vector3 GetFightInitPos() => CarriedWeapon switch
    {
        WeaponType.bow => FightArea.Ins.FighterArcherStartPos.Position,
        WeaponType.wand => FightArea.Ins.FighterMageStartPos.Position,
        _ => base.GetFightInitPos(),
    };

    public override float GetDamageRate() => Battle.DoubleAttackPower;

    public override void DisposeByLoadScene()
    {
        base.DisposeByLoadScene();
        Destroy();
    }

    protected virtual void PlayFightBuffEffect(bool show) => _fightBuffEff.Show(FightLevelModel.FighteSoliderBuffEff, Object, show);

    protected override void InitListener()
    {
        QelEventSystem.Ins.AddListener<bool>(Q_FightBuffChange, PlayFightBuffEffect);
        QelEventSystem.Ins.AddListener(Q_KillSoldier, KillSelf);
    }

    protected override void DisposeListener()
    {
        QelEventSystem.Ins.RemoveListener<bool>(Q_FightBuffChange, PlayFightBuffEffect);
        QelEventSystem.Ins.RemoveListener(Q_KillSoldier, KillSelf);
    }

    protected override void OnReachInitDestination()
    {
        base.OnReachInitDestination();
        PlayFightBuffEffect(Battle.IsDoubleAttack);
        QelEventSystem.Ins.TriggerEvent(Q_FightAreaLoseHpChange);
    }

    /// <summary>The factory's last order to a soldier may be to stand still, given after the battle has set it running.</summary>
    protected override void CheckAnimator()
    {
        if (FightAttack is Fight_Attack.MoveToInitPos or Fight_Attack.Move && _animator.CurrentClip == _aniIdle)
            _animator.Play(_aniRun);
    }

    protected override Vector3 GetWaitAreaPos()
    {
        var points = FightArea.Ins.FighterWaitPosList;
        return points[Chance.Range(0, points.Count)].Position;
    }

    protected override void UpdateFightLoseHpBuff() => DrainHealth();

    protected override void PlaySkillMusic()
    {
        var sound = CarriedWeapon switch
        {
            WeaponType.sword => "sword_attack",
            WeaponType.bow => "Arch",
            WeaponType.wand => "Mega_attck",
            _ => null,
        };
        if (sound is not null)
            PlayMusic(QelSoundManager.Ins.GetAudioClip(sound));
    }

    /// <summary>The mover goes, because the barracks gives every body that it takes from the pool a new one.</summary>
    protected override void DeActiveCompontent()
    {
        StandDown();
        _qelingMoveAbleObject.Destroy();
        QelEventSystem.Ins.TriggerEvent(Q_FightAreaLoseHpChange);
    }

    protected override void DisposeEffect() => _fightBuffEff.Return();

    /// <summary>The barracks expects a body that can walk.</summary>
    protected override void PushObjectPool()
    {
        base.PushObjectPool();
        Agent.Enabled = true;
    }
}
