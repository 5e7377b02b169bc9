/*
 * Sorts the scene's resource nodes into one list per product at start, then passes each tick to
 * the nodes first and the workers second, so a node that ripens in a frame is already collectable
 * when the workers look for one. Collectors find work through GetCanCollect, and new ones join the
 * tick through Hire. A tap on a field goes to MainManager, which raises Q_FocusRoom; that event
 * comes back to OnRoomFocus, which aims the camera.
 */
namespace Anvilmarch.Game;

/// <summary>Owns the resource fields, and ticks their nodes and every collector and carrier.</summary>
public sealed class GrowManager : Qel3DBaseObject
{
    public QelCmp3DClickEvent? clickEvent_ore;
    public QelCmp3DClickEvent? clickEvent_wood;
    public QelCmp3DClickEvent? clickEvent_gem;

    /// <summary>The rooms that a tap on the ore, wood and gem field opens.</summary>
    public List<int> roomIds = [];

    public readonly List<Obj_Grow> grows_ore = [];
    public readonly List<Obj_Grow> grows_wood = [];
    public readonly List<Obj_Grow> grows_gem = [];
    public readonly List<QelWorker> qel_workers = [];
    public SceneObject workerStartPos = null!;
    public SceneObject workerParent = null!;

    /// <summary>
    /// Adds without clearing, so it must run once: a second call would list each node twice and
    /// ripen it at double speed. Nodes whose type has no list are skipped.
    /// </summary>
    public void InitAllGrows()
    {
        foreach (var node in Object.GetAllInChildren<Obj_Grow>())
            GetGrowListByProduct(node.pType)?.Add(node);
    }

    /// <summary>The first ripe node that nobody has reserved.</summary>
    public Obj_Grow? GetCanCollect(ProductType pType)
    {
        // The search reserves nothing. Until WorkerCome is called on the node, a second call can
        // return the same one.
        var node = GetGrowListByProduct(pType)?.Find(candidate => candidate.CanCollect());
        if (node == null)
            Qel.Log("找不到可采集的目标", pType);

        return node;
    }

    public List<Obj_Grow>? GetGrowListByProduct(ProductType pType) => pType switch
    {
        ProductType.ore => grows_ore,
        ProductType.wood => grows_wood,
        ProductType.gem => grows_gem,
        _ => null,
    };

    public int GetOpenGroupTypeCount() => new[] { grows_ore, grows_wood, grows_gem }.Count(nodes => nodes.Count > 0);

    /// <summary>
    /// The three handlers and OnRoomFocus share one fixed order in roomIds: 0 is ore, 1 is wood, 2
    /// is gem.
    /// </summary>
    public void ClickMyFacility_ore(SceneObject tapped) => MainManager.Ins.OpenRoomUpgradeView(roomIds[0]);

    public void ClickMyFacility_wood(SceneObject tapped) => MainManager.Ins.OpenRoomUpgradeView(roomIds[1]);

    public void ClickMyFacility_gem(SceneObject tapped) => MainManager.Ins.OpenRoomUpgradeView(roomIds[2]);

    public void OnRoomFocus(int roomId)
    {
        // IndexOf gives -1 for a room that is no field, so the target stays null and the camera is
        // left alone.
        var target = roomIds.IndexOf(roomId) switch
        {
            0 => clickEvent_ore,
            1 => clickEvent_wood,
            2 => clickEvent_gem,
            _ => null,
        };
        if (target != null)
            QelCameraController.Ins.SetTarget(target.Object, true);
    }

    /// <summary>Gives a new worker a body at a position, and ticks it from now on.</summary>
    public SceneObject Hire(Template body, Vector3 position, Hauler worker)
    {
        var made = body.Instantiate(workerParent);
        made.Position = position;
        made.Add(worker);
        // QUpdate walks this list with foreach, so hiring from inside a worker's own tick would
        // change the list under it and throw.
        qel_workers.Add(worker);
        return made;
    }

    public override void QUpdate(float dt)
    {
        Ripen(grows_ore, dt);
        Ripen(grows_wood, dt);
        Ripen(grows_gem, dt);
        foreach (var worker in qel_workers)
            worker.QUpdate(dt);
    }

    protected override void OnStartEnd()
    {
        InitAllGrows();
        clickEvent_ore?.ClickEvent = ClickMyFacility_ore;
        clickEvent_wood?.ClickEvent = ClickMyFacility_wood;
        clickEvent_gem?.ClickEvent = ClickMyFacility_gem;
        AddListener<int>(Q_FocusRoom, OnRoomFocus);
    }

    private static void Ripen(List<Obj_Grow> nodes, float dt)
    {
        foreach (var node in nodes)
            node.QUpdate(dt);
    }
}
