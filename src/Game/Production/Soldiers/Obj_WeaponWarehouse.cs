/*
 * Keeps weapons in a list, oldest first, and lays them out in a grid from goods_startPos. TryTake
 * and PushWeapon add to the list. QUpdate calls the front soldier of obj_queue while there is
 * stock and the target enchanter, if one is set, has a free place. That soldier's arrival runs
 * SoldierGetEnd, which hands over the oldest weapon. workingSoldier stays set from the call to the
 * handover, so one soldier at a time is on the way.
 */
namespace Anvilmarch.Game;

/// <summary>The weapon rack: it stores what the belt brings, and arms the soldiers of its queue one at a time.</summary>
public sealed class Obj_WeaponWarehouse : Qel3DBaseObject
{
    private const int FirstLandingWeapons = 3;
    private const float PoolPollSeconds = 0.1f;

    public SceneObject pos_get = null!;
    public SceneObject pos_battle_start = null!;
    public Obj_Queue obj_queue = null!;
    public SceneObject goods_startPos = null!;
    public int goods_countX = 1;
    public float goods_disX = 1;
    public int goods_countY = 1;
    public float goods_disY = 1;
    public int goods_countZ = 1;
    public float goods_disZ = 1;
    public Obj_Enchanters? targetEnchanter;

    /// <summary>The stored weapons, oldest first.</summary>
    public readonly List<SceneObject> weapons = [];

    /// <summary>The soldier who is called to take a weapon.</summary>
    public Worker_Soldier? workingSoldier;

    public int maxCount = 1;

    public int curCount => weapons.Count;

    public bool CanPush() => curCount < maxCount;

    public bool TryTake(SceneObject weapon)
    {
        if (!CanPush())
            return false;

        PushWeapon(weapon);
        return true;
    }

    /// <summary>
    /// Checks no capacity itself; TryTake does that before it calls here.
    /// </summary>
    public void PushWeapon(SceneObject weapon)
    {
        weapon.SetParent(Object, false);
        weapons.Add(weapon);
        DisplayWeapons();
    }

    public bool HasQueueCount() => obj_queue.HasQueueCount();

    public void SetObjEnchanters(Obj_Enchanters enchanter) => targetEnchanter = enchanter;

    public void SoldierGotoQueue(Worker_Soldier soldier) => obj_queue.PushToQueue(soldier);

    public void SoldierGotoWeapon()
    {
        // A second call before the handover would let two soldiers count on the same weapon.
        if (workingSoldier == null)
        {
            workingSoldier = obj_queue.PopQueueSoldier();
            workingSoldier?.GotoWeapon();
        }
    }

    /// <summary>Hands the oldest weapon to the called soldier.</summary>
    public SceneObject SoldierGetEnd()
    {
        // An empty rack would throw here. QUpdate calls a soldier only while there is stock, and
        // calls no other until workingSoldier is cleared below.
        var weapon = weapons[0];
        weapons.RemoveAt(0);
        DisplayWeapons();
        workingSoldier = null;
        return weapon;
    }

    public override void QUpdate(float dt)
    {
        // The enchanter's queue is checked before the call, because the soldier joins it as soon
        // as he is armed, without asking again.
        if (curCount > 0 && (targetEnchanter == null || targetEnchanter.HasQueueCount()))
            SoldierGotoWeapon();
    }

    public (int X, int Y, int Z) GetWeaponPos(int index)
    {
        // Fills X first, then Y, then Z: with goods_countX 3 and goods_countY 2, index 7 is in row
        // 2, which gives (1, 0, 1).
        var row = index / goods_countX;
        return (index % goods_countX, row % goods_countY, row / goods_countY);
    }

    public void DisplayWeapons()
    {
        for (var i = 0; i < weapons.Count; i++)
        {
            var (x, y, z) = GetWeaponPos(i);
            weapons[i].Position = goods_startPos.Position + new Vector3(goods_disX * x, goods_disY * y, -goods_disZ * z);
            weapons[i].LocalEulerAngles = WeaponPool.Lying;
        }
    }

    /// <summary>A saved game starts with a few weapons, so that the battle need not wait for the whole line.</summary>
    public void FristLonding()
    {
        if (TutorialHold.IsOn || Object.GetInParents<Obj_Production>()?.WeaponStation is not { } station)
            return;

        station.UpdateWeaponId();
        StartRoutine(LandWeapons(station.WeaponId));
    }

    protected override void OnStartEnd()
    {
        maxCount = goods_countX * goods_countY * goods_countZ;
        DisplayWeapons();
        AddListener(Q_FristLonding, FristLonding);
    }

    private IEnumerable<Wait> LandWeapons(int weaponId)
    {
        do
        {
            yield return Wait.Seconds(PoolPollSeconds);
        }
        while (!WeaponPool.IsReady(weaponId));

        for (var i = 0; i < FirstLandingWeapons; i++)
            PushWeapon(WeaponPool.Take(weaponId));
    }
}
