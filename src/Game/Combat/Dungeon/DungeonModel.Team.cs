namespace Anvilmarch.Game;

// Bringing the arena's fighters in line with the factory and the level: only what differs is added or removed.
public sealed partial class DungeonModel
{
    private const int _warriorID = 2001;
    private const int _archerID = 2002;
    private const int _mageID = 2003;

    /// <summary>A line sends as many soldiers as its slowest stage turns out in this many seconds.</summary>
    private const float MusterSeconds = 60;

    /// <summary>For each line: [its manager or 0, the number of its soldiers].</summary>
    public Dictionary<ProductType, int[]> TeamDic { get; } = [];

    private static ProductionManager Factory => MainManager.Ins.productionMgr;

    private static DungeonManager Arena => DungeonManager.Ins;

    /// <summary>
    /// Brings the team up to date. The arena is awake meanwhile, so that a fighter taken from its pool wakes and takes its
    /// place as it would on show; a hidden arena goes back to sleep afterwards.
    /// </summary>
    public void UpdateTeamInfo()
    {
        if (!DungeonManager.Exists)
            return;
        SetArenaAwake(true);
        try
        {
            MusterTeam();
        }
        finally
        {
            SetArenaAwake(_isArenaShown);
        }
    }

    private void MusterTeam()
    {
        TeamDic.Clear();
        foreach (var managersOfType in Models.Get<ManagerModel>().ManagerMainViewDic.Values)
            AddTeamEntry(managersOfType);
        foreach (var (line, entry) in TeamDic)
        {
            MusterManager(entry[0]);
            MusterSoldiers(line, entry[1]);
        }
        SpawnMonster();
    }

    private static SceneObject TakeBody(RoleDefine role)
    {
        var body = BattlePool.Take(role.ResPath);
        body.SetParent(Arena.Node, keepWorld: false);
        return body;
    }

    /// <summary>Everyone faces the way that their point does.</summary>
    private static void Place(FighterBase fighter, SceneObject point)
    {
        fighter.SetBornPos(point.Position);
        fighter.Object.Position = point.Position;
        fighter.Object.Rotation = point.Rotation;
        fighter.ChangeFightAttack(Fight_Attack.Idle);
    }

    private void AddTeamEntry(List<ManagerDefine> managersOfType)
    {
        var best = managersOfType.FindLast(row => Models.Get<ManagerModel>().GetManagerData(row.ID) is { isActive: true });
        var finder = best ?? managersOfType.FirstOrDefault();
        // A locked line has never started: it would send a minute of soldiers without weapons or attributes.
        if (Factory.GetProductionByManagerId(finder?.ID ?? 0) is not { IsChapterReached: true } line)
            return;
        var longestCycle = line.GetProductMaxTime();
        TeamDic[line.pType] = [best?.ID ?? 0, longestCycle > 0 ? (int)(MusterSeconds / longestCycle) : 0];
    }

    private void MusterManager(int id)
    {
        if (id <= 0)
            return;
        var manager = ManagerDefine.Require(id);
        var standing = FighterList.OfType<DungeonFightManager>().FirstOrDefault(hero => hero.ManagerConfig.Type == manager.Type);
        if (standing?.ManagerID == id)
        {
            standing.UpdateAttribute();
            return;
        }
        if (standing is not null)
            Dismiss(standing);
        var fighter = TakeBody(RoleDefine.Require(manager.roleDefineid)).Exactly<DungeonFightManager>();
        fighter.Init(manager.roleDefineid, id);
        Place(fighter, manager.Type switch
        {
            ManagerType.Master => Arena.MageManagerStartPos,
            ManagerType.Archer => Arena.ArcherManagerStartPos,
            _ => Arena.WarriorManagerStartPos,
        });
    }

    private void MusterSoldiers(ProductType line, int needed)
    {
        var (roleId, points) = line switch
        {
            ProductType.gem => (_mageID, Arena.FighterMageStartPosList),
            ProductType.wood => (_archerID, Arena.FighterArcherStartPosList),
            _ => (_warriorID, Arena.FighterWarriorStartPosList),
        };
        var role = RoleDefine.Require(roleId);
        var weaponId = Factory.GetWeaponIDByManagerID(line);
        var attributes = Factory.GetProductionAttrByManagerID(line);
        var soldiers = Muster<DungeonSoldier>(role, needed, (body, id) => body.Exactly<DungeonSoldier>().Init(id, roleId, weaponId));
        foreach (var (index, soldier) in soldiers.Index())
        {
            soldier.InitAttribute(attributes);
            Place(soldier, points[index % points.Count]);
            if (soldier.GetWeaponData()?.weaponId != weaponId && Factory.GetWeaponByManagerID(line) is { } weapon)
                soldier.AddWeapon(weapon);
        }
    }

    private void SpawnMonster()
    {
        if (GetWizardQuestConfig() is not { } level)
            return;
        foreach (var entry in level.Monsters)
            MusterMonsters(MonsterGroup.From(entry));
    }

    private void MusterMonsters(MonsterGroup group)
    {
        if (RoleDefine.Get(group.RoleId) is not { } role)
            return;
        var isBoss = role.RoleType == FightRoleType.Boss;
        var points = isBoss ? Arena.BossBornPosList : Arena.MonsterBornPosList;
        var monsters = Muster<FighterMonster>(role, group.Count, (body, id) =>
        {
            FighterMonster monster = isBoss ? body.Exactly<DungeonBoss>() : body.Exactly<DungeonMonster>();
            monster._weaponID = body.Require<FighterMonster>()._weaponID;
            monster.Init(id, role.id, group.Level);
        });
        foreach (var (index, monster) in monsters.Index())
        {
            monster.Object.SetActive(true);
            monster.InitAttribute();
            Place(monster, points[index % points.Count]);
        }
    }

    /// <summary>Recruits the missing fighters of a role, or dismisses the first ones that are too many.</summary>
    /// <returns>All that stand in the arena afterwards.</returns>
    private List<T> Muster<T>(RoleDefine role, int needed, Action<SceneObject, int> recruit) where T : FighterBase
    {
        List<T> Standing() => [.. GetFighterList(role.CampType).OfType<T>().Where(fighter => fighter.RoleDefineID == role.id)];

        var present = Standing();
        for (var i = 0; i < needed - present.Count; i++)
            recruit(TakeBody(role), role.id * 100 + i);
        foreach (var surplus in present.Take(present.Count - needed))
            Dismiss(surplus);
        return Standing();
    }

    private void Dismiss(FighterBase fighter)
    {
        fighter.DisposeByLoadScene();
        RemoveFighterBaseToList(fighter);
    }
}
