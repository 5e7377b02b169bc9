namespace Anvilmarch.Dev;

/// <summary>The save that every figure is taken on: chapter 5 at its first fight, with every facility at its top stage.</summary>
public static class BenchSave
{
    public const int Chapter = 5;

    public static void Make(string folder)
    {
        using var game = Playthrough.InChapter(Chapter, new PlayOptions { SaveDir = folder });
        var facilities = Models.Get<FacilityModel>();
        var rooms = MainManager.Ins.productionMgr.list_production.SelectMany(line => line.Rooms);
        foreach (var facility in rooms.SelectMany(room => room.Facilities).ToList())
        {
            var missing = facility.PartLevel.LastOrDefault() - facilities.GetFacilityLevel(facility.Roomid, facility.FacilityId);
            if (missing > 0)
                facilities.UpdateFacilityLevel(facility.Roomid, facility.FacilityId, missing);
        }

        game.Restart();
    }
}
