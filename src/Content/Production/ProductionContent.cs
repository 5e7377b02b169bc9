namespace Anvilmarch.Content;

/// <summary>Registers the factory's templates.</summary>
public sealed class ProductionContent : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(FacilityUpgradeView), RoomPanel.Build);
        assets.AddUiTemplate(Worker_Progress.TemplateName, CycleRing.Build);
        AddModel(Hauler.BodyTemplate, WorkerOutfit.Body);
        AddModel(Obj_TrackItem.TemplateName, () => Conveyor.Slot(null).Object);
        foreach (var trade in Trade.All)
        {
            AddModel(GoodsModels.PathOf(trade), () => GoodsModels.Build(trade));
            foreach (var tier in trade.WeaponTiers)
                AddModel(trade.WeaponModel(tier), () => WeaponModels.Build(trade, tier));
            foreach (var room in Enum.GetValues<RoomKind>())
                AddBuildings(trade, room);
        }

        AddModel(RoomEffects.LevelUpPath, RoomEffects.LevelUp);
        AddModel(RoomEffects.RebuildPath, RoomEffects.Rebuild);
        AddModel(RoomEffects.BoostPath, RoomEffects.Boost);

        void AddBuildings(Trade trade, RoomKind room)
        {
            foreach (var stage in Enumerable.Range(1, Trade.BuildingStages))
            {
                var name = Trade.BuildingName(trade.RoomId(room), stage);
                AddModel(FacilityRoom.BuildingFolder + name, () => Building.Build(trade, room, stage));
            }
        }

        void AddModel(string name, Func<SceneObject> build) => assets.AddTemplate(QelResManager.ModelPrefabPath(name), build);
    }
}
