namespace Anvilmarch.Game;

/// <summary>How many collectors, carriers or machines a facility's stage gives, and how they work.</summary>
/// <param name="Size">Workers or machines.</param>
/// <param name="Seconds">Time of one harvest or loading.</param>
/// <param name="Load">Goods carried on one trip.</param>
public readonly record struct Crew(int Size, int Seconds, int Load)
{
    public static Crew Of(int roomId, int facilityId)
    {
        var facility = FacilityDefine.Require(facilityId);
        var stage = Models.Get<FacilityModel>().GetFacilityStage(roomId, facilityId);
        return new Crew(AtStage(facility.CarryStations), AtStage(facility.CarryTime), AtStage(facility.CarryNum));

        int AtStage(List<int> values) => values[Math.Clamp(stage, 0, values.Count - 1)];
    }
}
