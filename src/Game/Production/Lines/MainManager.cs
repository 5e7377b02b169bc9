namespace Anvilmarch.Game;

/// <summary>The root of a chapter's scene: drives the fields, the lines and the walking soldiers, in that order.</summary>
public sealed class MainManager : QScene3DSingleton<MainManager>
{
    public GrowManager growMgr = null!;
    public WarehouseManager? warehouseMgr;
    public ProductionManager productionMgr = null!;
    public DungeonManager? dungeonManager;
    public SceneObject parent_soldier = null!;
    public SceneObject pos_battle_start = null!;
    public SceneObject Camera_Battle_Pos = null!;
    public SceneObject Camera_Production_Pos = null!;
    public readonly List<Worker_Soldier> soldiers = [];

    /// <summary>True once the chapter change has begun; the factory then stands still.</summary>
    public bool isShop;

    /// <summary>Points that the tutorial sends the camera to, by index.</summary>
    public SceneObject[] guideObjs = [];

    public void OpenRoomUpgradeView(int roomId)
    {
        QelCameraController.Ins.Focus();
        QelEventSystem.Ins.TriggerEvent(Q_FocusRoom, roomId);
        QelUIManager.Ins.PushQelPanel<FacilityUpgradeView>(new FacilityUIData { roomId = roomId }, true);
    }

    public override void QUpdate(float dt)
    {
        if (isShop)
            return;

        growMgr.QUpdate(dt);
        productionMgr.QUpdate(dt);
        for (var i = 0; i < soldiers.Count; i++)
            soldiers[i].QUpdate(dt);
    }

    protected override void OnScriptInit()
    {
        base.OnScriptInit();
        growMgr = Object.GetInChildren<GrowManager>()!;
        warehouseMgr = Object.GetInChildren<WarehouseManager>();
        productionMgr = Object.GetInChildren<ProductionManager>()!;
        dungeonManager = Object.GetInChildren<DungeonManager>();
    }

    protected override void OnStartEnd()
    {
        dungeonManager?.StartByManager();
        QelGameTimer.Ins.RegisterCallback(QUpdate);
    }

    protected override void OnStartDestroy()
    {
        QelGameTimer.Live?.UnRegisterCallback(QUpdate);

        base.OnStartDestroy();
    }
}
