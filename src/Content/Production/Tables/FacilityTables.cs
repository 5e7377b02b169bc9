/*
 * Generates the table rows for rooms, facilities and facility levels from the trades and the
 * balance formulas. Rows walks each trade and room kind, and RowsOf yields the room, its timing
 * and attribute facilities, and then a pair of level rows for each level up to the top. Level
 * fills what both kinds of level row share; TimingLevel then adds the cycle time and manager gate,
 * and AttributeLevel adds attack or health. Ids are computed from the room id, so rows refer to
 * each other without a lookup.
 */
namespace Anvilmarch.Content;

/// <summary>The twelve rooms, their two facilities each, and every level of those.</summary>
public sealed class FacilityTables : ITableSource
{
    /// <summary>Levels beyond those expected at a chapter's end that may be bought before the next chapter.</summary>
    private const int HeadStart = 25;

    /// <summary>From this level, a station's timing facility asks for a manager level more every so many levels.</summary>
    private const int FirstManagerGate = 80;

    private const int LevelsPerManagerLevel = 20;

    /// <summary>The building stage that begins at each milestone; 0 keeps the building.</summary>
    private static readonly int[] StageAtMilestone = [1, 2, 0, 3, 0, 0];

    /// <summary>
    /// CarryStations and CarryNum have eight entries, as this has, so a new step here needs one
    /// there too.
    /// </summary>
    private static readonly int[] CrewLevels = [1, 5, 15, 30, 60, 100, 160, 240];

    public IEnumerable<ExcelScriptBase> Rows() =>
        Trade.All.SelectMany(trade => Enum.GetValues<RoomKind>().SelectMany(room => RowsOf(trade, room)));

    private static IEnumerable<ExcelScriptBase> RowsOf(Trade trade, RoomKind room)
    {
        var timing = TimingFacility(trade, room);
        var attribute = AttributeFacility(trade, room);
        // The timing facility goes first because the upgrade panel gives its first row the clock
        // icon.
        yield return Room(trade, room, [timing.FacilityId, attribute.FacilityId]);
        yield return timing;
        yield return attribute;
        for (var level = 1; level <= Balance.TopFacilityLevel; level++)
        {
            yield return TimingLevel(timing, room, level);
            yield return AttributeLevel(attribute, room, level);
        }
    }

    private static bool IsStation(RoomKind room) => room is RoomKind.MaterialStation or RoomKind.WeaponStation;

    private static RoomDefine Room(Trade trade, RoomKind room, List<int> facilities) => new()
    {
        Roomid = trade.RoomId(room),
        roomType = trade.Number,
        scene = trade.Number,
        facilityList = facilities,
        roomManagers = IsStation(room) ? (trade.Number - 1) * 2 + (int)room : 0,
        name = $"ROOM_{trade.RoomId(room)}",
        IconName = $"room_{trade.RoomId(room)}",
        sound = (room, trade.Product) switch
        {
            (RoomKind.Barracks, _) => "room_horn",
            (RoomKind.Enchanter, _) or (_, ProductType.gem) => "room_magic",
            (_, ProductType.wood) => "room_saw",
            (RoomKind.MaterialStation, _) => "room_furnace",
            _ => "room_anvil",
        },
    };

    private static FacilityDefine Facility(int roomId, int place, FacilityType type, IEnumerable<int> stageLevels)
    {
        // Room 101 gives 1011 for its timing facility and 1012 for its attribute facility. The
        // name key and icon are built from the same number.
        var id = roomId * 10 + place;
        return new FacilityDefine
        {
            FacilityId = id,
            Roomid = roomId,
            FacilityType = type,
            FacilityName = $"FACILITY_{id}",
            Icon = $"facility_{id}",
            PartLevel = [.. stageLevels],
        };
    }

    private static FacilityDefine TimingFacility(Trade trade, RoomKind room)
    {
        var type = room switch
        {
            RoomKind.MaterialStation => FacilityType.collect,
            RoomKind.WeaponStation => FacilityType.produce,
            RoomKind.Barracks => FacilityType.soldier,
            _ => FacilityType.strength,
        };
        var facility = Facility(trade.RoomId(room), 1, type, CrewLevels);
        if (type == FacilityType.collect)
        {
            facility.CarryStations = [2, 3, 4, 4, 5, 5, 6, 6];
            facility.CarryTime = [3, 3, 3, 2, 2, 2, 2, 1];
            facility.CarryNum = [1, 1, 1, 1, 1, 2, 2, 3];
        }
        else if (type == FacilityType.produce)
        {
            facility.CarryStations = [1, 2, 2, 3, 3, 3, 4, 4];
            facility.CarryTime = [1];
            facility.CarryNum = [2, 2, 3, 3, 4, 4, 4, 4];
        }

        return facility;
    }

    private static FacilityDefine AttributeFacility(Trade trade, RoomKind room)
    {
        var roomId = trade.RoomId(room);
        var facility = Facility(roomId, 2, FacilityType.attribute, trade.Milestones);
        // Entries pair up by position with the trade's milestones, so both lists need six. Ore
        // reaches stage 2 at level 10, keeps its building at 25 and reaches stage 3 at 60.
        facility.Modellevel = [.. StageAtMilestone.Select(stage => stage == 0 ? "" : Trade.BuildingName(roomId, stage))];
        // Each entry joins a weapon id to the level that brings it, so the second ore weapon ends
        // in ":10".
        if (room == RoomKind.WeaponStation)
            facility.WeaponId = [.. trade.WeaponTiers.Select(tier => $"{trade.WeaponId(tier)}:{trade.Milestones[tier - 1]}")];
        return facility;
    }

    private static FacilityUpgrade Level(FacilityDefine facility, int level) => new()
    {
        id = FacilityUpgrade.KeyOf(facility.FacilityId, level),
        FacilityId = facility.FacilityId,
        FacilityLV = level,
        money = BigCell.Of(Math.Round(Balance.UpgradeCost(level))),
        SceneLV = ChapterNeeded(level),
    };

    private static FacilityUpgrade TimingLevel(FacilityDefine facility, RoomKind room, int level)
    {
        var row = Level(facility, level);
        row.Time = MathF.Round(FacilityCurves.CycleSeconds(room, level), 3);
        // Level 80 asks for manager level 2, 99 still for 2, 100 for 3 and 160 for 6. Below 80,
        // and in rooms that are not stations, ManagerLV is left unset.
        if (IsStation(room) && level >= FirstManagerGate)
            row.ManagerLV = 2 + (level - FirstManagerGate) / LevelsPerManagerLevel;
        return row;
    }

    // Managers multiply attack alone, so the rooms that they lead are the ones that give it. Every level adds at least 1.
    private static FacilityUpgrade AttributeLevel(FacilityDefine facility, RoomKind room, int level)
    {
        var row = Level(facility, level);
        // The attack has a floor that rises by 1 a level: at level 10 it is at least FirstStat +
        // 9, however slowly the curve starts.
        if (IsStation(room))
            row.ATK = BigCell.Of(Math.Max(Math.Round(Balance.Stat(level)), Balance.FirstStat + level - 1));
        else
            row.HP = BigCell.Of(Math.Round(Balance.Stat(level) * FacilityCurves.HealthPerAttack));
        return row;
    }

    private static int ChapterNeeded(int level)
    {
        // Takes the first chapter whose expected end level plus HeadStart covers this level, so
        // the chapters must be in ascending order. If that expected level were 40, levels up to 65
        // would pass. The last chapter accepts whatever is left, and without it First would throw.
        var needed = Chapter.All.First(chapter =>
            chapter.IsLast || level <= Balance.ExpectedFacilityLevel(chapter.LastLevel + 1) + HeadStart);
        // Chapter 1 is written as 0.
        return needed.Number == 1 ? 0 : needed.Number;
    }
}
