/*
 * Describes the desert chapter as one Land value: its colours, its light, and the meshes and
 * landmarks to choose from. Land.Of returns it for a chapter whose land is "Canyon". The meshes
 * are made when the class is initialised, while the landmarks are stored as callbacks that build
 * under the object they are given.
 */
namespace Anvilmarch.Content;

/// <summary>The second land: hot sand, striped mesas, cacti and old bones.</summary>
internal static class Canyon
{
    private static readonly Paint Cactus = 0x5aa85a;
    private static readonly Paint Sandstone = 0xd9824c;
    private static readonly Paint[] Strata = [0xb9573a, 0xe08c52, 0xf3c58c, 0xcf6d42];

    /// <summary>
    /// Must stay below the colour fields. Static initialisers run from top to bottom, so above them
    /// it would read colours not yet set and a null Strata.
    /// </summary>
    public static Land Land { get; } = new()
    {
        Light = new(new(0.56f, 0.48f, 0.32f), new(0.6f, 0.6f, 0.72f)),
        Colors = new(0xf0c47c, 0xf6d291, 0xe8b46c, 0xd3925c, 0xa9c565, 0x7fe6d6, 0x2fbfc8, 0xb9744c, 0x9a6150),
        Woodedness = 0.4f,
        Cragginess = 0.85f,
        StreamWidth = 0.7f,
        Trees =
        [
            Plants.Cactus(Cactus, 2.5f),
            Plants.Cactus(0x6fb560, 1.9f),
            Plants.Cactus(0x4b9a5e, 2.2f),
            Plants.Palm(0x62b548),
            Stones.Pillar(Strata, 1),
            Stones.Boulder(Sandstone, 4, size: 1.6f),
        ],
        Shrubs =
        [
            Plants.BarrelCactus(Cactus, Palette.Pink),
            Plants.BarrelCactus(0x78b560, Palette.Yellow),
            Stones.Boulder(Sandstone, 1),
            Stones.Boulder(0xc46a44, 2),
            Plants.Bush(0xb3a656, 3),
        ],
        Sprigs = [Plants.Tuft(0xc79a4a), Plants.Tuft(0xa8ab52), Stones.Pebbles(Sandstone), Stones.Pebbles(0xf7e0b4)],
        Floaters = [Plants.Reeds(0x7fb548), Stones.Pebbles(Sandstone)],
        Cliffs =
        [
            Stones.Cliff(Strata, 0xeba866, 3.6f, 1, Plants.Cactus(Cactus, 1.9f)),
            Stones.Cliff(Strata, 0xeba866, 2.4f, 7, Plants.BarrelCactus(Cactus, Palette.Pink)),
        ],
        Landmarks =
        [
            new("Pyramid", 3, 3, Pyramid),
            new("Skeleton", 2.5f, 2, Buildings.Skeleton),
            new("Camp", 2.3f, 1.7f, at => Buildings.Camp(at, Palette.Teal)),
            new("Ruin", 2.4f, 2.5f, at => Buildings.Ruin(at, 0xf2d9a8, 0x4fe0d0)),
            new("Tower", 1.6f, 5, at => Buildings.Watchtower(at, 0xf2d9a8, Palette.Teal)),
        ],
        Weather = Weather.Drifting("particle_glow", Palette.Plaster.Faded(0.7f), 8, 0.22f, new(-1.8f, 0, -0.9f)),
    };

    private static void Pyramid(SceneObject at)
    {
        at.Fixture("Steps", Meshes.Of("Pyramid", mesh =>
        {
            Paint stone = 0xf0d096;
            // Each step is 0.62 high and 0.95 narrower than the one below: 4.4, 3.45, 2.5 and
            // 1.55. Their tops reach 4 * 0.62 = 2.48, where the golden tip begins, so a change to
            // the steps must move the tip.
            for (var step = 0; step < 4; step++)
                mesh.Box(new(0, step * 0.62f, 0),
                    new(4.4f - step * 0.95f, 0.62f, 4.4f - step * 0.95f), stone.Shade(0.92f + step * 0.03f));
            // The doorway looks towards +Z, as a landmark must. Its frame ends at 2.35, past the
            // lowest step's 2.2, and the dark opening at 2.38, so neither is buried.
            mesh.Cone(new(0, 2.48f, 0), 0.9f, 0.95f, Palette.Gold, sides: 4)
                .Box(new(0, 0, 1.9f), new(1.3f, 1.3f, 0.9f), Palette.Teal)
                .Box(new(0, 0, 2.33f), new(0.7f, 0.95f, 0.1f), Palette.Ink);
        }));
        // The braziers flank the door. Their centres are about 2.997 from the origin, just within
        // the radius of 3 given for the landmark.
        Furniture.Brazier(at.Child("Brazier", new(1.3f, 0, 2.7f)).Scaled(0.7f), Palette.Fire);
        Furniture.Brazier(at.Child("Brazier", new(-1.3f, 0, 2.7f)).Scaled(0.7f), Palette.Fire);
    }
}
