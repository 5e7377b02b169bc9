/*
 * Stages the room panel, a locked line and a showroom with the buildings and weapons of one trade.
 * The first entries tap rooms or aim the camera in the running factory, while Exhibit builds its
 * own floor and models at a distant point, placing them through OnScreen.
 */
namespace Anvilmarch.Dev;

/// <summary>The room panel, a locked line, and every building and weapon side by side.</summary>
public sealed class ProductionGallery : IGallerySection
{
    private const float ShowroomSize = 16.5f;

    /// <summary>Far from everything else in the scene.</summary>
    private static readonly Vector3 Showroom = new(-400, 0, 0);

    public IEnumerable<GalleryEntry> Entries() =>
    [
        GalleryEntry.Reached<FacilityUpgradeView>(game => game.TapRoom(Trade.Ore.RoomId(RoomKind.WeaponStation))),
        new("RoomWithoutManager", game => game.TapRoom(Trade.Wood.RoomId(RoomKind.Barracks))),
        new("LockedLine", _ => LookAt(FactoryPlan.Of(Chapter.All[0]).Lines[1])) { Chapter = 1 },
        .. Trade.All.Select(trade => new GalleryEntry($"Buildings{trade.Number}", _ => Exhibit(trade)) { Chapter = 1 }),
    ];

    private static void LookAt(LineSite line) =>
        QelCameraController.Ins.SetTarget(new SceneObject("Focus") { Position = line.At(LinePlan.Middle) });

    private static void Exhibit(Trade trade)
    {
        var floor = new SceneObject("Showroom") { Position = Showroom };
        floor.Part("Floor", Meshes.Of("ShowroomFloor", mesh => mesh.Disc(default, 40, Palette.WoodLight)));
        foreach (var room in Enum.GetValues<RoomKind>())
        {
            foreach (var stage in Enumerable.Range(1, Trade.BuildingStages))
            {
                var building = Building.Build(trade, room, stage);
                // Stage 2 stands in the middle column and stage 1 stands 5.8 to its left. A room
                // whose enum value is 0 is at height 19, the one with value 1 at 10.4.
                building.Position = OnScreen((stage - 2) * 5.8f, 19 - 8.6f * (int)room);
                building.EulerAngles = new Vector3(0, FacilityRoom.BuildingYaw, 0);
            }
        }

        foreach (var tier in trade.WeaponTiers)
            WeaponModels.Build(trade, tier).Scaled(1.8f).Position = OnScreen(tier * 1.8f - 6.3f, 17) + Vector3.UnitY;

        // The canvases would otherwise be drawn over the models.
        Scenes.FindAll<UiCanvas>().ForEach(canvas => canvas.Enabled = false);
        QelCameraController.Ins.SetTarget(floor);
        QelCameraController.Ins.cameraSize = ShowroomSize;
    }

    /// <summary>
    /// Turns picture directions into a place on the ground: the cross product is level and at right
    /// angles to the view, and going away from the viewer counts as up.
    /// </summary>
    private static Vector3 OnScreen(float right, float up) =>
        Showroom + Vector3.Cross(Siting.TowardsViewer, Vector3.UnitY) * right - Siting.TowardsViewer * up;
}
