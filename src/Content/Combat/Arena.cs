namespace Anvilmarch.Content;

/// <summary>The dungeon's part of a chapter's scene, far from the factory. The team stands at −X, the monsters at +X.</summary>
public static class Arena
{
    /// <summary>The radius of the floor that the fight is held on.</summary>
    public const float Radius = 10.5f;

    /// <summary>How far the floor's stone rim reaches beyond the fighting ground.</summary>
    private const float RimWidth = 0.6f;

    /// <summary>
    /// How far from the middle a fighter may stand: a body's width short of the floor's edge, and so also in the camera's
    /// view, however long the blows of one side drive the melee back.
    /// </summary>
    private const float GroundRadius = Radius - 1.5f;

    /// <summary>The walkable ground is a disc of this many overlapping rectangles, a step at every corner of theirs.</summary>
    private const int GroundSteps = 6;
    private const int SoldiersInRank = 4;
    private const int Ranks = 8;

    private static readonly Vector3 Centre = new(300, 0, 300);
    private static readonly Vector3 FacingMonsters = new(0, 90, 0);

    public static void Build(SceneObject mainManager, Chapter chapter)
    {
        var colours = FieldColours.Of(chapter);
        Scenery.BuildArena(mainManager, chapter, Centre, Radius + 1, Radius + RimWidth);
        var arena = mainManager.Child("Arena", Centre);
        Ground(arena);
        arena.Fixture("Floor", Meshes.Of(("ArenaFloor", colours), mesh => mesh
            .Disc(new(0, 0.06f, 0), Radius + RimWidth, colours.Stone, sides: 40)
            .Disc(new(0, 0.08f, 0), Radius, colours.Earth, sides: 40)));
        arena.Add(new DungeonManager
        {
            Camera = CameraRig(arena),
            InitCameraNode = arena.Child("CameraTarget"),
            Node = arena.Child("Fighters"),
            WarriorManagerStartPos = Company(arena, "Warriors", new(-1.5f, 0, 0)),
            ArcherManagerStartPos = Company(arena, "Archers", new(-2.5f, 0, 4.2f)),
            MageManagerStartPos = Company(arena, "Mages", new(-2.5f, 0, -4.2f)),
            MonsterBornPoint = Points(arena.Child("Monsters", new(3, 0, 0), FightArea.FacingSoldiers), 5, 3, spacing: 1.6f),
            BossBornPoint = Points(arena.Child("Bosses", new(7.5f, 0, 0), FightArea.FacingSoldiers), 3, 1, spacing: 3.5f),
        });
    }

    /// <summary>Rectangles whose corners lie on the ground's circle, from wide and flat to narrow and tall.</summary>
    private static void Ground(SceneObject arena)
    {
        var ground = arena.Child("Ground");
        for (var step = 0; step < GroundSteps; step++)
        {
            var angle = (step + 0.5f) / GroundSteps * MathF.PI / 2;
            ground.Child("Step").Add(new WalkArea { Size = 2 * GroundRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)) });
        }
    }

    private static SceneCameraController CameraRig(SceneObject arena)
    {
        const float distance = 60;
        var rig = arena.Child("CameraRig", turn: new(0, 145, 0));
        var eye = rig.Child("Camera", turn: new(42, 0, 0));
        eye.Position -= eye.Forward * distance;
        return rig.Add(new SceneCameraController
        {
            m_camera = eye.Add(new OrthoCamera { Size = 17, Depth = 1 }),
            cameraXRange = new(-Radius, Radius),
            cameraZRange = new(-Radius, Radius),
        });
    }

    /// <summary>A manager's point, whose first child holds the ranks behind it.</summary>
    private static SceneObject Company(SceneObject arena, string name, Vector3 at)
    {
        var leader = arena.Child(name, at, FacingMonsters);
        Points(leader.Child("Ranks", new(0, 0, -1.2f)), SoldiersInRank, Ranks, spacing: 0.9f);
        return leader;
    }

    /// <summary>Ranks one behind another, each filled from its middle outward.</summary>
    private static SceneObject Points(SceneObject parent, int inRank, int ranks, float spacing)
    {
        var files = Enumerable.Range(0, inRank).Select(file => file - (inRank - 1) / 2f).OrderBy(MathF.Abs).ToList();
        for (var rank = 0; rank < ranks; rank++)
        {
            foreach (var file in files)
                parent.Child("Point", new Vector3(file, 0, -rank) * spacing);
        }
        return parent;
    }
}
