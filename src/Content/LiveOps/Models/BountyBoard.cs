/*
 * Models the notice board from simple solids and makes it clickable. Build places the model under
 * the given root, adds a click volume at its ridge and passes the click component to a
 * SceneClick3DManager. Frame and Notices add their solids to one mesh; Notices sets WantedPoster
 * and Note, each built around its own origin, onto the planks.
 */
namespace Anvilmarch.Content;

/// <summary>The roofed notice board on which the bounty is posted. Every chapter has one.</summary>
public static class BountyBoard
{
    /// <summary>Turns the board's face towards the camera.</summary>
    private const float Yaw = -35;

    /// <summary>
    /// The ridge: the roof in Frame starts at 2.85 and is 0.45 high. Change these together, or the
    /// marker and the click volume part from the roof.
    /// </summary>
    private const float Height = 3.3f;

    public static void Build(SceneObject root, Vector3 position)
    {
        var board = root.Child("BountyBoard", position, new(0, Yaw, 0));
        board.Fixture("Model", Meshes.Of(nameof(BountyBoard), mesh => mesh.With(Frame).With(Notices)));

        // The marker is pinned to the tapped object, so that object sits on the ridge and its volume hangs below.
        var ridge = board.Child("Ridge", new(0, Height, 0));
        // Centred half the height below the ridge, the volume runs from the board's foot at 0 up
        // to 3.3.
        ridge.Add(new BoxVolume { Center = new(0, -Height / 2, 0), Size = new(3.2f, Height, 1.4f) });
        var click = ridge.Add<QelCmp3DClickEvent>();
        root.Child(nameof(SceneClick3DManager)).Add(new SceneClick3DManager { OfferRewardObj = click });
    }

    /// <summary>
    /// Solids inside Mirrored appear on both sides; the lamp and its beam come after it and so hang
    /// on one side only. Planks 0.4 high at a step of 0.42 leave gaps of 0.02.
    /// </summary>
    private static void Frame(MeshBuilder mesh) => mesh
        .Mirrored(side => side
            .Box(new(1.25f, 0, 0), new(0.5f, 0.3f, 0.5f), Palette.Stone)
            .Box(new(1.25f, 0, 0), new(0.24f, 2.9f, 0.24f), Palette.WoodDark))
        .Row(4, new(0, 0.42f, 0), plank => plank.Box(new(0, 0.75f, 0.05f), new(2.4f, 0.4f, 0.14f), Palette.Wood))
        .Box(new(0, 0.62f, 0.12f), new(2.7f, 0.14f, 0.3f), Palette.WoodDark)
        .Roof(new(0, 2.85f, -0.1f), new(2.8f, 0.45f, 0.6f), Palette.Red, Palette.WoodDark, eaves: 0.14f)
        .Beam(new(1.25f, 2.5f, 0), new(1.8f, 2.5f, 0), 0.08f, Palette.Iron)
        .Box(new(1.75f, 2.05f, 0), new(0.26f, 0.34f, 0.26f), Palette.Lamplight)
        .Cone(new(1.75f, 2.37f, 0), 0.22f, 0.14f, Palette.Iron, sides: 4, turn: new(0, 45, 0));

    /// <summary>
    /// The planks' front lies at z = 0.05 + 0.07 = 0.12. Papers 0.03 thick, centred at 0.14 or
    /// more, start at 0.125 and so stay clear of it.
    /// </summary>
    private static void Notices(MeshBuilder mesh) => mesh
        .At(new(-0.45f, 0.95f, 0.14f), WantedPoster, turn: new(0, 0, 4))
        .At(new(0.65f, 1.55f, 0.14f), note => Note(note, Palette.White), turn: new(0, 0, -8))
        .At(new(0.6f, 0.88f, 0.15f), note => Note(note, Palette.Straw), turn: new(0, 0, 6));

    /// <summary>
    /// Heights count from the paper's lower edge, so the pin at 1.16 sits just below the top at
    /// 1.25.
    /// </summary>
    private static void WantedPoster(MeshBuilder mesh) => mesh
        .Box(default, new(1, 1.25f, 0.03f), Palette.Plaster, bevel: 0)
        .Ball(new(0, 0.68f, 0.02f), new Vector3(0.28f, 0.26f, 0.04f), Palette.Green)
        .Mirrored(side => side
            .Ball(new(0.11f, 0.72f, 0.06f), 0.045f, Palette.Ink)
            .Cone(new(0.2f, 0.82f, 0.02f), 0.06f, 0.22f, Palette.WoodDark, sides: 4, turn: new(0, 0, -25)))
        .Box(new(0, 0.16f, 0.02f), new(0.66f, 0.12f, 0.02f), Palette.Red, bevel: 0)
        .Ball(new(0, 1.16f, 0.04f), 0.06f, Palette.Gold);

    private static void Note(MeshBuilder mesh, Paint paper) => mesh
        .Box(default, new(0.62f, 0.6f, 0.03f), paper, bevel: 0)
        .Row(3, new(0, 0.12f, 0), line => line.Box(new(0, 0.1f, 0.02f), new(0.42f, 0.04f, 0.02f), Palette.Leather, bevel: 0))
        .Ball(new(0, 0.52f, 0.04f), 0.05f, Palette.Red);
}
