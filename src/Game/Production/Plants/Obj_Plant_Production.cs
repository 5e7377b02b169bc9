/*
 * Runs a machine as two arms around one store: Plant_Collect fills m_materialWarehouse and
 * Plant_Carry empties it onto target_track. OnStartEnd finds the parts under gameObj and sets both
 * arms going, and QUpdate then passes the frame's time to the arms and the belt.
 */
namespace Anvilmarch.Game;

/// <summary>A machine that makes raw goods by itself and lifts them onto its own belt.</summary>
public sealed class Obj_Plant_Production : Qel3DBaseObject
{
    /// <summary>The machine's model, which may sit elsewhere in the scene.</summary>
    public SceneObject gameObj = null!;

    public Obj_Plant_MaterialWarehouse m_materialWarehouse = null!;
    public Obj_TrackMgr target_track = null!;
    public SceneObject? collectObj;
    public SceneObject? carryObj;
    public Plant_Collect? collect;
    public Plant_Carry? carry;

    public override void QUpdate(float dt)
    {
        collect?.QUpdate(dt);
        carry?.QUpdate(dt);
        target_track.QUpdate(dt);
    }

    protected override void OnStartEnd()
    {
        collectObj = gameObj.Require("Ma/Machine");
        carryObj = gameObj.Require("Ma/Ma_RobotArm");
        m_materialWarehouse.SetWarehouseObject(gameObj.Require("Ma/ResLarg/res"));
        // Both arms handle the product type of the Obj_Production above this object, so the
        // machine has to sit under one.
        var type = Object.GetInParents<Obj_Production>()!.pType;
        collect = collectObj.Add<Plant_Collect>();
        collect.SetData(m_materialWarehouse, type);
        carry = carryObj.Add<Plant_Carry>();
        carry.SetData(this, type);
        target_track.ManualInit();
    }

    /// <summary>
    /// The model may lie outside this object's hierarchy, so its visibility is switched along with
    /// it here.
    /// </summary>
    protected override void OnEnable() => gameObj.OrNull()?.SetActive(true);

    protected override void OnDisable() => gameObj.OrNull()?.SetActive(false);
}
