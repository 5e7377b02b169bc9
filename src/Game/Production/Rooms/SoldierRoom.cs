namespace Anvilmarch.Game;

/// <summary>A barracks or enchanter: a room that reads all its facilities again whenever one of them rises.</summary>
public abstract class SoldierRoom : FacilityRoom
{
    /// <summary>Seconds of one cycle at the room's level.</summary>
    public float cd_cfg = 2;

    protected void ReadFacilities(FacilityType timing)
    {
        foreach (var facility in Facilities)
        {
            if (facility.FacilityType == FacilityType.attribute)
            {
                ShowBuilding(facility, LevelOf(facility));
            }
            else if (facility.FacilityType == timing)
            {
                cd_cfg = CycleSeconds(facility, LevelOf(facility));
            }
        }
    }
}
