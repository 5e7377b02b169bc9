/*
 * Runs a soldier as a chain of states: to a place in the rack's queue, to the weapon, through the
 * enchanter if one is set, and to the battle. ExitState picks the next step when a state ends. The
 * two queue states push nothing, so there the soldier stands until a call such as GotoWeapon or
 * GotoEnchanter sends him on. TakeWeapon chooses the route by targetEnchanter, so that must be set
 * before the weapon is reached. HandOver announces the fighter and ends the component.
 */
namespace Anvilmarch.Game;

/// <summary>A soldier on its way from the barracks, past the rack and the enchanter, to the battle.</summary>
public sealed class Worker_Soldier : QelWorker
{
    /// <summary>A line's soldier has the role of this id plus the line's product type.</summary>
    public const int FirstRoleId = 2000;

    public const string MoveClip = "Move";
    public const string IdleClip = "Idle";

    /// <summary>The product type of the soldier's line.</summary>
    public int RoleId;

    public Obj_WeaponWarehouse targetWeaponWarehouse = null!;
    public Obj_Enchanters? targetEnchanter;
    public SceneObject? curWeapon;

    /// <summary>The tutorial's callback, run once when the battle takes over.</summary>
    public Action? guideCallBack;

    /// <summary>
    /// RoleId is read as a ProductType, so it must be set before the soldier is armed or hands
    /// over.
    /// </summary>
    private ProductType LineType => (ProductType)RoleId;

    private ClipPlayer? Animator => field ??= Object.GetInChildren<ClipPlayer>();

    public void StartToWork(Obj_WeaponWarehouse rack)
    {
        targetWeaponWarehouse = rack;
        // The queue finds the place by its own length, so the caller must first see HasQueueCount
        // return true, or this throws.
        rack.SoldierGotoQueue(this);
    }

    public void SetEnchanter(Obj_Enchanters enchanter) => targetEnchanter = enchanter;

    public void SetGuideCallBack(Action callback) => guideCallBack = callback;

    public void GotoQueue(SceneObject place, QelWorkerState state) => WalkTo(state, place);

    public void GotoWeapon() => WalkTo(QelWorkerState.Soldier_GotoWeapon, targetWeaponWarehouse.pos_get);

    public void GotoEnchanter() => WalkTo(QelWorkerState.Soldier_GotoEnchanter, targetEnchanter!.pos_get);

    /// <summary>Joins the battle from where it stands.</summary>
    public void GotoBattle() => Spend(QelWorkerState.Soldier_GotoBattle, Moment);

    /// <summary>Marches to the line's battle start, and joins the battle there.</summary>
    public void GotoBattle1() => WalkTo(QelWorkerState.Soldier_GotoBattle, targetWeaponWarehouse.pos_battle_start.Position);

    public void SetWeapon(SceneObject weapon)
    {
        curWeapon = weapon;
        AddWeapon(weapon);
    }

    public void AddWeapon(SceneObject weapon)
    {
        if (Object.Get<FighterArcherUseNode>() is not { } hands)
            return;

        // A weapon from the rack lies flat at its grid place, so its transform is reset under the
        // hand. Only the wood line uses the bow's point.
        weapon.SetParent(LineType == ProductType.wood ? hands.weaponBow_pos : hands.weapon_pos, false);
        weapon.LocalPosition = Vector3.Zero;
        weapon.LocalRotation = Quaternion.Identity;
        weapon.LocalScale = Vector3.One;
    }

    public AttributeBase GetProductAttr() => MainManager.Ins.productionMgr.GetProductionAttrByManagerID(LineType);

    protected override void EnterState()
    {
        // Every state but the wait at the enchanter starts the walking clip; the queue states
        // change to idle when they end, in ExitState.
        Animator?.Play(curWorkerStateData!.state == QelWorkerState.Soldier_WaitEnchanter ? IdleClip : MoveClip);
        base.EnterState();
    }

    protected override void ExitState(QelWorkerStateData record)
    {
        switch (record.state)
        {
            case QelWorkerState.Soldier_GotoQueue:
            case QelWorkerState.Soldier_GotoEnchanterQueue:
                Animator?.Play(IdleClip);
                break;
            case QelWorkerState.Soldier_GotoWeapon:
                TakeWeapon();
                break;
            case QelWorkerState.Soldier_GotoEnchanter:
                targetEnchanter!.WaitEnchanter();
                Spend(QelWorkerState.Soldier_WaitEnchanter, targetEnchanter.cd_cfg);
                break;
            case QelWorkerState.Soldier_WaitEnchanter:
                targetEnchanter?.SoldierGetEnd();
                GotoBattle1();
                break;
            case QelWorkerState.Soldier_GotoBattle:
                HandOver();
                break;
        }
    }

    protected override void OnStartDestroy()
    {
        MainManager.Live?.soldiers.Remove(this);
    }

    private void TakeWeapon()
    {
        // Taking the weapon also clears the rack's workingSoldier, which lets it call the next
        // one.
        SetWeapon(targetWeaponWarehouse.SoldierGetEnd());
        if (targetEnchanter != null)
        {
            targetEnchanter.SoldierGotoQueue(this);
        }
        else
        {
            GotoBattle1();
        }
    }

    /// <summary>The body and its weapon go on as a fighter; only this component ends.</summary>
    private void HandOver()
    {
        // Any line but wood and gem fights as ore. A role value of 2 would give the role id 2002.
        var role = LineType is ProductType.wood or ProductType.gem ? LineType : ProductType.ore;
        QelEventSystem.Ins.TriggerEvent(Q_FightEnterArea, new FightSoldierData
        {
            SceneObject = Object,
            RoleConfigID = FirstRoleId + (int)role,
            Attrs = GetProductAttr(),
            ID = m_worker_id,
            WeaponID = curWeapon!.Require<WeaponData>().weaponId,
        });
        // The weapon is let go only after the event, whose data reads its id.
        curWeapon = null;
        Once.Run(ref guideCallBack);
        Destroy();
    }
}
