namespace Anvilmarch.Game;

/// <summary>A monster of a wave. Its death pays money and medals and may leave a chest.</summary>
public class FighterMonster : FighterBase
{
    public float _playDeadEffTime = 3;
    public float _playDropMoneyEffTime = 1.5f;

    private MonsterLevel _monsterLevelConfig = null!;
    private Fight3DEffect? _deadEff;
    private Fight3DEffect? _dropMoneyEff;

    /// <summary>The key of this monster's <see cref="MonsterLevel"/> row.</summary>
    public int MonsterID { get; private set; }

    protected static FightLevelModel Levels => Models.Get<FightLevelModel>();

    /// <returns>False when the tables lack the role or its level, and the monster cannot fight.</returns>
    public bool Init(int id, int roleID, int lev)
    {
        MonsterID = (int)MonsterLevel.KeyOf(roleID, lev);
        if (!TakeRole(id, roleID))
            return false;
        if (MonsterLevel.Get(MonsterID) is not { } level)
        {
            Log.Error("don't exist monsterLevel ID :" + MonsterID);
            return false;
        }
        _monsterLevelConfig = level;
        InitAttribute();
        InitOther();
        OnInitComplete();
        return true;
    }

    public void InitAttribute()
    {
        HP = QTools.CreateQelNumber(_monsterLevelConfig.HP);
        MaxHp = QTools.CreateQelNumber(_monsterLevelConfig.HP);
        ATK = QTools.CreateQelNumber(_monsterLevelConfig.ATK);
    }

    /// <summary>A blow of the player's hammer.</summary>
    public void OnInputClick()
    {
        var damage = SceneLevel.Require(Levels.FightLevelData.FightLevel).PlayerHit;
        OnInjured(damage, Fight_Damage.None, maker: null, needDamageWord: true);
    }

    /// <summary>A monster keeps its component in the pool.</summary>
    public override void Dispose() => ReleaseBody();

    protected override void PlayDamageWord(QelNumber damage, Fight_Damage damageType, FighterBase? maker) =>
        StartRoutine(PlayDamageWordCor(damage, damageType, maker));

    protected virtual IEnumerable<Wait> PlayDamageWordCor(QelNumber damage, Fight_Damage damageType, FighterBase? maker) =>
        FloatDamage(damage, damageType, TouchCameraType.Main);

    protected IEnumerable<Wait> FloatDamage(QelNumber damage, Fight_Damage damageType, TouchCameraType camera)
    {
        var number = BattlePool.Take<Fighter_Damage>(FightLevelModel.FighterDamage);
        number.Init("-" + damage, damageType, camera);
        return number.FloatOver(this);
    }

    protected override void OnDead()
    {
        DeActiveCompontent();
        OnDeadDrop();
        StartRoutine(OnDie());
        QelEventSystem.Ins.TriggerEvent(Q_FightEnemyDead, _monsterLevelConfig.id);
        Battle.RemoveFighterBaseToList(this);
        Battle.AddFighterBaseToDeadList(this);
    }

    protected void FallWithoutLoot()
    {
        DeActiveCompontent();
        DisposeLifeBar();
        DisposeListener();
        StartRoutine(OnDie());
    }

    protected override IEnumerable<Wait> OnDie() => SinkAfter(GetDeadBeforeSpanTime());

    protected virtual float GetDeadBeforeSpanTime() => 1;

    protected virtual void OnDeadDrop()
    {
        StartRoutine(DropProfit());
        PlayDropMoneyEffect();
        PlayDeadEffect();
        OnDropChest();
    }

    protected virtual void OnDropChest() => Levels.OnMonsterDeadDropChest(MonsterID, Object.Position, isBoss: false);

    protected virtual IEnumerable<Wait> DropMoney() =>
        Drop(PropType.Money, QTools.CreateQelNumber(_monsterLevelConfig.COIN * Models.Get<GlobalBuffModel>().GetAllEarnsingRate()));

    protected virtual IEnumerable<Wait> DropMedal() => Drop(PropType.Medal, QTools.CreateQelNumber(_monsterLevelConfig.MedalNum));

    protected virtual void PlayDeadEffect() =>
        _deadEff = Fight3DEffect.Play(FightLevelModel.FighteMonsterDeadEff, _playDeadEffTime, Object.Position, this);

    protected virtual void PlayDropMoneyEffect() =>
        _dropMoneyEff = Fight3DEffect.Play(FightLevelModel.FightDropMoneyEff, _playDropMoneyEffTime, Object.Position, this);

    protected override void DisposeEffect()
    {
        _deadEff.OrNull()?.EndIfStartedBy(this);
        _dropMoneyEff.OrNull()?.EndIfStartedBy(this);
        _deadEff = null;
        _dropMoneyEff = null;
    }

    protected override void DisposeList()
    {
        Battle.RemoveFighterBaseToDeadList(this);
        PushObjectPool();
    }

    private IEnumerable<Wait> DropProfit()
    {
        yield return Wait.For(DropMoney());
        yield return Wait.Seconds(Chance.Range(0f, 1f));
        yield return Wait.For(DropMedal());
    }

    private IEnumerable<Wait> Drop(PropType item, QelNumber amount)
    {
        if (amount.Value <= 0)
            return [];
        Models.Get<BagModel>().AddItemById((int)item, amount);
        var number = BattlePool.Take<Fighter_Drop>(FightLevelModel.FighterDrop);
        number.Init("+" + amount, item);
        return number.FloatOver(this);
    }
}
