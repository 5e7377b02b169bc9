namespace Anvilmarch.Game;

/// <summary>A free squad that marches straight into the battle, each soldier from a random open line.</summary>
public static class Reinforcements
{
    public const int Count = 10;

    public static void Send()
    {
        var scene = MainManager.Ins;
        var openLines = scene.productionMgr.GetOpenProduction();
        foreach (var offset in QTools.GetPosListByXY(5, 2, Count))
        {
            var line = scene.productionMgr.GetProductionByIndex(openLines[Chance.Range(0, openLines.Count)])!;
            var place = scene.pos_battle_start.Position + offset;
            line.Object.GetInChildren<Obj_Barracks>()!.AddSoldier(place.X, place.Y, place.Z);
        }
    }
}
