/*
 * Stages a small fight without the normal level flow. Start puts the torches out, reads the
 * guards' strength from the base configuration, sends two guards in and then the monster. Bodies
 * come from the object pool; a guard is announced to the fight area by event, while the monster is
 * initialised directly and walks to its waiting place.
 */
namespace Anvilmarch.Game;

/// <summary>The tutorial's opening scene: two guards against one monster.</summary>
internal static class ScriptedFight
{
    private const int Guards = 2;
    private const int GuardRole = 2000;
    private const int GuardWeapon = 100101;
    private const float GuardSpeed = 3;
    private const int MonsterRole = 1001;
    /// <summary>
    /// Works out as 1001 * 100 + 10 = 100110.
    /// </summary>
    private const int MonsterId = MonsterRole * 100 + 10;

    public static void Start()
    {
        QelEventSystem.Ins.TriggerEvent(Q_FightAreaTorch, false);
        // The configuration row must hold at least two numbers, attack first and health second.
        // Both guards are given the same attribute object built from them.
        var strength = QTools.CreateQelNumberList(GameBaseConfig.Require("guide_soldier").values);
        var attributes = new AttributeBase();
        attributes.Add("ATK", strength[0]);
        attributes.Add("HP", strength[1]);
        for (var i = 0; i < Guards; i++)
            SendGuard(attributes);

        SendMonster();
    }

    private static SceneObject TakeBody(int role) => QelEngineObjectPools.Ins.PopSceneObject(RoleDefine.Require(role).ResPath)!;

    private static void SendGuard(AttributeBase attributes)
    {
        var body = TakeBody(GuardRole);
        // A pooled body may have been used before, so its node is reset here, and components are
        // fetched or added rather than added blindly.
        body.Get<FighterArcherUseNode>()?.ResetNode();
        body.SetParent(MainManager.Ins.parent_soldier, keepWorld: true);

        var agent = body.Require<NavAgent>();
        agent.Warp(FightArea.Ins.FighterWarriorStartPos.Position);
        agent.Speed = GuardSpeed;
        body.GetInChildren<ClipPlayer>()?.Play("Move");
        body.GetOrAdd<QelMoveAbleObject>();

        var guard = new FightSoldierData
        {
            SceneObject = body,
            Attrs = attributes,
            RoleConfigID = GuardRole,
            ID = 1,
            WeaponID = GuardWeapon,
        };
        // Raised last, when the body has been placed and has its speed and components.
        QelEventSystem.Ins.TriggerEvent(Q_FightEnterArea, guard);
    }

    private static void SendMonster()
    {
        var area = FightArea.Ins;
        var body = TakeBody(MonsterRole);
        body.SetParent(area.MonsterBornPos, keepWorld: true);
        // Parenting with keepWorld leaves the body where it was, so it has to be moved to the
        // spawn point explicitly.
        body.Position = area.MonsterBornPos.Position;

        var monster = body.GetOrAdd<FighterMonster>();
        monster.Init(MonsterId, MonsterRole, 1);
        monster.MoveToInitDestination(area.MonsterWaitPos.Position);
    }
}
