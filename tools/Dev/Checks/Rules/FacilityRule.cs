/*
 * Checks the rooms first and then the facilities by themselves. A room must pair one attribute
 * facility with one of another type, and both must point back to it. A facility must have sound
 * part levels, crew sizes and an unbroken run of upgrade rows whose values suit its type. HasCrew
 * ties the two halves together, as it decides both who may have a manager and who needs crew
 * sizes.
 */
namespace Anvilmarch.Dev;

/// <summary>Every room has the two facilities that make it run, and each of those has all its levels.</summary>
public sealed class FacilityRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        check.Each(RoomDefine.GetAll(), ExamineRoom);
        check.Each(FacilityDefine.GetAll(), ExamineFacility);
    }

    private static void ExamineRoom(RoomDefine room, Subject it)
    {
        // Ids without a row are dropped here, so a wrong id shows up as a count other than 2.
        var facilities = room.facilityList.Select(FacilityDefine.Get).OfType<FacilityDefine>().ToList();
        it.Expect(facilities.Count == 2 && facilities.Count(row => row.FacilityType == FacilityType.attribute) == 1,
            "a room needs one timing and one attribute facility, or it never runs");
        it.Expect(facilities.TrueForAll(row => row.Roomid == room.Roomid), "one of its facilities names another room");
        // An empty list, or one that starts with an empty name, counts as naming no first
        // building.
        it.Expect(facilities.Count(row => row.Modellevel is [not "", ..]) == 1,
            "exactly one facility must name its first building");
        it.Expect(room.roomManagers == 0 || facilities.Exists(HasCrew), "a manager can only lead a station");
    }

    private static void ExamineFacility(FacilityDefine facility, Subject it)
    {
        // Sorting without repeats must change nothing, so [1, 5, 5] and [1, 7, 3] both fail.
        it.Expect(facility.PartLevel is [1, ..] && facility.PartLevel.SequenceEqual(facility.PartLevel.Distinct().Order()),
            "PartLevel must ascend from 1");
        it.Expect(!HasCrew(facility) || facility is { CarryStations.Count: > 0, CarryTime.Count: > 0, CarryNum.Count: > 0 },
            "CarryStations, CarryTime and CarryNum size its crew, and may not be empty");
        it.Expect(facility.WeaponId is [] or [""] || facility.WeaponId[0].EndsWith(":1", StringComparison.Ordinal),
            "its first weapon must come at level 1");

        // The number of rows sets the levels to look for: rows for 1, 2 and 4 make three, and the
        // search for level 3 fails.
        var levels = FacilityUpgrade.GetAll().FindAll(row => row.FacilityId == facility.FacilityId);
        it.Expect(levels.Count > 0 && Enumerable.Range(1, levels.Count)
            .All(level => FacilityModel.Row(facility.FacilityId, level) != null),
            "its FacilityUpgrade rows must run from level 1 without gaps");
        if (facility.FacilityType == FacilityType.attribute)
            it.Expect(levels.TrueForAll(row => row.Time == 0 && Stats(row) == 1),
                "every level must give attack or health, and no time");
        else
            it.Expect(levels.TrueForAll(row => row.Time > 0 && Stats(row) == 0),
                "every level must give a time, and nothing else");
    }

    private static bool HasCrew(FacilityDefine facility) => facility.FacilityType is FacilityType.collect or FacilityType.produce;

    /// <summary>
    /// Counts the stats above zero: attack alone gives 1, attack and health give 2, neither gives
    /// 0.
    /// </summary>
    private static int Stats(FacilityUpgrade row) => Math.Sign(row.ATK.Value) + Math.Sign(row.HP.Value);
}
