using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Keeps the facility levels, the only part of the factory that is saved.</summary>
public sealed class FacilityModel : QelModel
{
    private const int WeakestLevelBound = 999;

    public Save_FacilityData facilityData = null!;

    private Dictionary<int, RoomData> Rooms => facilityData.dic_room ??= [];

    /// <summary>The facility at a level, and the price and gates of reaching it; null past its top level.</summary>
    public static FacilityUpgrade? Row(int facilityId, int level) =>
        FacilityUpgrade.Get(FacilityUpgrade.KeyOf(facilityId, level));

    /// <summary>The index of the last threshold that the level has reached; -1 below the first.</summary>
    public static int StageAt(FacilityDefine facility, int level) =>
        facility.PartLevel.TakeWhile(threshold => level >= threshold).Count() - 1;

    /// <summary>The building that the facility shows at a level; empty when it names none.</summary>
    public static string ModelAt(FacilityDefine facility, int level) =>
        facility.Modellevel.Take(StageAt(facility, level) + 1).LastOrDefault(model => model != "") ?? "";

    public override void Init()
    {
        facilityData = QSaveManager.Ins.Load<Save_FacilityData>();
        if (facilityData.dic_room == null)
        {
            Qel.Log("第一次初始化!");
            facilityData.dic_room = [];
            return;
        }

        DropUnknown(Rooms, id => RoomDefine.Get(id) != null, "删除多余的数据facilityData.dic_room->");
        foreach (var room in Rooms.Values)
            DropUnknown(room.dic_facility, id => FacilityDefine.Get(id) != null, "删除多余的数据roomData.dic_facility->");
    }

    public int GetFacilityLevel(int roomId, int facilityId) =>
        Rooms.GetValueOrDefault(roomId)?.dic_facility.GetValueOrDefault(facilityId)?.level ?? 1;

    /// <summary>Adds <paramref name="level"/> levels, announces the new level and saves.</summary>
    public void UpdateFacilityLevel(int roomId, int facilityId, int level)
    {
        Rooms.TryAdd(roomId, new RoomData());
        var facilities = Rooms[roomId].dic_facility;
        facilities.TryAdd(facilityId, new FacilityData());
        var facility = facilities[facilityId];
        facility.level += level;

        QelEventSystem.Ins.TriggerEvent(Q_FacilityLevelUp, roomId, facilityId, facility.level);
        QelEventSystem.Ins.DelayTriggerEvent(Q_FacilityLevelUp);
        QSaveManager.Ins.Save(facilityData);
        QelSoundManager.Ins.PlaySound("upgrade");
    }

    public int GetFacilityStage(int roomId, int facilityId) =>
        StageAt(FacilityDefine.Require(facilityId), GetFacilityLevel(roomId, facilityId));

    /// <summary>The weapon that the facility makes at its level; -1 when it has reached none.</summary>
    public int GetFacilityWeaponId(int roomId, int facilityId)
    {
        var level = GetFacilityLevel(roomId, facilityId);
        var weaponId = -1;
        foreach (var entry in FacilityDefine.Require(facilityId).WeaponId.Where(entry => entry != ""))
        {
            var weaponAndLevel = entry.Split(':');
            if (level < int.Parse(weaponAndLevel[1], CultureInfo.InvariantCulture))
                break;

            weaponId = int.Parse(weaponAndLevel[0], CultureInfo.InvariantCulture);
        }

        return weaponId;
    }

    public QelNumber GetFacilityPower(int roomId)
    {
        var line = MainManager.Ins.productionMgr.GetProductionByType((ProductType)RoomDefine.Require(roomId).roomType);
        if (line?.Rooms.FirstOrDefault(room => room.RoomId == roomId) is not { } found)
            return QelNumber.Zero;

        var attributes = new AttributeBase();
        attributes.Add(Models.Get<MapSkillModel>().GetAttribute());
        attributes.Add(found.CurAttrbute);
        return attributes.GetFightPower(false);
    }

    /// <summary>A new chapter gives one level to every facility that was ever upgraded and is not at its top.</summary>
    public void GotoNextScene()
    {
        foreach (var (facilityId, facility) in Rooms.Values.SelectMany(room => room.dic_facility))
        {
            if (Row(facilityId, facility.level + 1) != null)
                facility.level++;
        }

        QSaveManager.Ins.Save(facilityData);
    }

    /// <summary>The first room with the lowest stored level; 0 when nothing was ever upgraded.</summary>
    public int GetMinLevelRoomId()
    {
        var weakestRoom = 0;
        var lowest = WeakestLevelBound;
        foreach (var (roomId, room) in Rooms)
        {
            foreach (var facility in room.dic_facility.Values)
            {
                if (facility.level < lowest)
                {
                    weakestRoom = roomId;
                    lowest = facility.level;
                }
            }
        }

        return weakestRoom;
    }

    public void ResetAllData()
    {
        facilityData.dic_room?.Clear();
        facilityData.dic_room = null;
    }

    private static void DropUnknown<T>(Dictionary<int, T> records, Func<int, bool> isKnown, string complaint)
    {
        foreach (var id in records.Keys.Where(id => !isKnown(id)).ToList())
        {
            records.Remove(id);
            Qel.LogError(complaint + id);
        }
    }
}
