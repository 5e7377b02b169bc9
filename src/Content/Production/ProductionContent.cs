/*
 * Gives the asset library a named factory for each template of the production side: panels,
 * workers, belt slots, goods, weapons, buildings and effects. Goods, weapons and buildings are
 * registered once per trade, with weapons also per tier and buildings per room and stage.
 */
namespace Anvilmarch.Content;

/// <summary>Registers the factory's templates.</summary>
public sealed class ProductionContent : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(FacilityUpgradeView), RoomPanel.Build);
        assets.AddUiTemplate(Worker_Progress.TemplateName, CycleRing.Build);
        assets.AddModelTemplate(Hauler.BodyTemplate, WorkerOutfit.Body);
        assets.AddModelTemplate(Obj_TrackItem.TemplateName, () => Conveyor.Slot(null).Object);
        // Each pass has its own trade and tier, so the lambdas keep the right values when they are
        // called later.
        foreach (var trade in Trade.All)
        {
            assets.AddModelTemplate(GoodsModels.PathOf(trade), () => GoodsModels.Build(trade));
            foreach (var tier in trade.WeaponTiers)
                assets.AddModelTemplate(trade.WeaponModel(tier), () => WeaponModels.Build(trade, tier));
            foreach (var room in Enum.GetValues<RoomKind>())
                AddBuildings(trade, room);
        }

        assets.AddModelTemplate(RoomEffects.LevelUpPath, RoomEffects.LevelUp);
        assets.AddModelTemplate(RoomEffects.RebuildPath, RoomEffects.Rebuild);
        assets.AddModelTemplate(RoomEffects.BoostPath, RoomEffects.Boost);

        void AddBuildings(Trade trade, RoomKind room)
        {
            foreach (var stage in Enumerable.Range(1, Trade.BuildingStages))
            {
                // The facility table names its building models through the same method, so the two
                // agree.
                var name = Trade.BuildingName(trade.RoomId(room), stage);
                assets.AddModelTemplate(FacilityRoom.BuildingFolder + name, () => Building.Build(trade, room, stage));
            }
        }
    }
}
