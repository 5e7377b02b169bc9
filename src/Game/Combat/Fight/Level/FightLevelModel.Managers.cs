namespace Anvilmarch.Game;

// The managers' turns in the battle, and what a manager adds to its room.
public sealed partial class FightLevelModel
{
    private readonly List<FighterManager> _fightManagerList = [];
    private bool _hasPlacedManagers;
    private bool _managerFighting;
    private float _managerCDTime;
    private float _managerMaxCDTime;
    private SceneObject? _managerAppearEff;
    private SceneObject? _managerEscapeEff;

    private static ManagerModel Managers => Models.Get<ManagerModel>();

    /// <summary>Puts every hired manager at its room and starts the rotation anew.</summary>
    public void InitManager()
    {
        SetManagerFightStatus(false);
        _fightManagerList.Clear();
        foreach (var id in Managers.GetActiveManagerIDList())
            InitManager(id, needToFight: false);
        _hasPlacedManagers = true;
    }

    /// <param name="id">The manager.</param>
    /// <param name="needToFight">It was hired just now.</param>
    public void InitManager(int id, bool needToFight)
    {
        // One that is hired while no battle runs is placed with the others when the next one starts.
        if (needToFight && !_hasPlacedManagers)
            return;
        var role = RoleDefine.Require(ManagerDefine.Require(id).roleDefineid);
        var body = BattlePool.Take(role.ResPath);
        body.SetParent(FightArea.Ins.ManagerBornPoint, keepWorld: false);
        body.LocalRotation = FighterManager.GetRotation();
        var fighter = body.Exactly<FighterManager>();
        fighter.Init(role.id, id);
        if (needToFight)
            fighter.OnFirstActiveToFight();
        else
            AddManagerToList(fighter);
    }

    public void AddManagerToList(FighterManager fighter) => _fightManagerList.Add(fighter);

    public void CheckManagerStatus()
    {
        if (_managerCDTime <= 0 && _fightManagerList.Count > 0)
            _fightManagerList[Chance.Range(0, _fightManagerList.Count)].OrNull()?.ToFight();
    }

    /// <summary>The rotation's clock stands while a manager is away, and starts afresh on its return.</summary>
    public void SetManagerFightStatus(bool fighting)
    {
        _managerFighting = fighting;
        if (!fighting)
            _managerCDTime = _managerMaxCDTime;
    }

    public void SetManagerEscapeEff(bool show, Vector3 position)
    {
        _managerEscapeEff = _managerEscapeEff.OrNull() ?? OpenPortal(FightArea.Ins.ManagerBornPoint);
        // The portal's origin is its middle, so it is lifted to stand on the ground.
        ShowAt(_managerEscapeEff, show, position + Vector3.UnitY * EscapePortalHeight);
    }

    public void SetManagerAppearEff(bool show, Vector3 position)
    {
        _managerAppearEff = _managerAppearEff.OrNull() ?? BattlePool.TakeOnto(ManagerAppearEff, FightArea.Ins.ManagerBornPoint);
        ShowAt(_managerAppearEff, show, position);
    }

    /// <summary>A manager fights with a multiple of the attack and health of its line's soldiers.</summary>
    public AttributeBase GetFightHeroAttr(int managerId)
    {
        var star = StarRowOf(Managers.GetManagerData(managerId));
        var attack = GetFightATKRate(managerId) * (star?.Manager_ATK ?? 1);
        var health = QTools.CreateQelNumber(star?.Manager_HP ?? 1);
        if (MainManager.Ins.productionMgr.GetProductionByManagerId(managerId) is { } line)
        {
            attack *= line._curAttrbute.GetPropertyByKey(nameof(IM_AttributeType.ATK));
            health *= line._curAttrbute.GetPropertyByKey(nameof(IM_AttributeType.HP));
        }
        var attributes = new AttributeBase();
        attributes.Add(nameof(IM_AttributeType.ATK), attack);
        attributes.Add(nameof(IM_AttributeType.HP), health);
        return attributes;
    }

    public float GetManagerLifeTime(int managerId)
    {
        if (StarRowOf(Managers.GetManagerData(managerId)) is not { } star)
            return FightArea.Ins.LoseBloodRatio;
        var bonus = Models.Get<MapSkillModel>().GetSkillAttr(nameof(IM_AttributeType.AliveTime));
        return (float)(star.LifeTime * (1 + bonus.ToDouble()));
    }

    /// <summary>What the manager multiplies its room's attack by; 1 for a room without a hired one.</summary>
    public QelNumber GetFightATKRate(int managerId)
    {
        double rate = 1;
        if (Managers.GetManagerData(managerId) is not { isActive: true } manager)
            return QTools.CreateQelNumber(rate);
        if (manager.Lev >= 1)
            rate = manager.GetUpgradeConfig(manager.Lev)!.ATKAddition + 1;
        if (StarRowOf(manager) is { } star)
        {
            rate *= star.Manager_BaseAtkBonus + 1;
            if (manager.Lev >= manager.GetBuffUnlockLev(manager.BuffAtkBonusType))
                rate *= star.Manager_FightAtkBonus + 1;
        }
        return QTools.CreateQelNumber(rate);
    }

    /// <summary>No manager raises health.</summary>
    public QelNumber GetFightHPRate() => QTools.CreateQelNumber(1);

    /// <summary>The fraction by which the manager shortens its room's cycle.</summary>
    public float GetFightTimeRate(int managerId)
    {
        if (Managers.GetManagerData(managerId) is not { isActive: true } manager || StarRowOf(manager) is not { } star)
            return 0;
        return manager.Lev >= manager.GetBuffUnlockLev(manager.BuffEfficiencyType) ? star.Manager_Efficiency : 0;
    }

    private static ManagerStar? StarRowOf(ManagerData? manager) => manager is { Star: > 0 } ? manager.GetStarConfig(manager.Star) : null;

    private static void ShowAt(SceneObject effect, bool show, Vector3 position)
    {
        if (show)
            effect.Position = position;
        effect.SetActive(show);
    }

    private void UpdateManagerClock()
    {
        if (_managerFighting)
            return;
        _managerCDTime -= Clock.DeltaTime;
        CheckManagerStatus();
    }
}
