using System.Diagnostics;

namespace Anvilmarch.Dev;

/// <summary>
/// The yardstick of the frame figures: a world of its own holding a thousand lit meshes of 200 triangles, each one
/// different so that each costs a draw call, laid out to fill the view of a camera tilted as the game's is. It is the
/// only world of its process, as what the driver holds while drawing it must not count to the game's memory.
/// </summary>
public sealed class ReferenceScene : IDisposable
{
    public const int Meshes = Columns * Rows;

    private const int Columns = 20;
    private const int Rows = 50;

    /// <summary>Quads along each side of a mesh: 10 by 10, two triangles each.</summary>
    private const int Cells = 10;

    private const float CameraPitch = 42;
    private const float CameraHeight = 40;

    private static readonly Paint[] Colours = [0x8fae5a, 0xc9a26b, 0x7f8c9a, 0xb5653f, 0xd8c89a];

    private readonly World world = new(new Host());

    public ReferenceScene()
    {
        var random = new Random(Meshes);
        var mounds = new List<SceneObject>(Meshes);
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var mound = new SceneObject($"Mound{row}x{column}") { Position = new(column - Columns / 2f + 0.5f, 0, row - Rows / 2f + 0.5f) };
                mound.Add(new MeshView { Mesh = Mound(random, Colours[random.Next(Colours.Length)]) });
                mounds.Add(mound);
            }
        }

        // Stood back along its tilt, so that the middle of its view falls on the middle of the field.
        var standOff = CameraHeight / MathF.Tan(float.DegreesToRadians(CameraPitch));
        var camera = new OrthoCamera { IsMain = true, Size = 19.5f, Background = Rgba.Hex(0x6f8f4a) };
        new SceneObject("Camera") { Position = new(0, CameraHeight, -standOff), EulerAngles = new(CameraPitch, 0, 0) }.Add(camera);
        MeshesInView = mounds.Count(mound => Sees(camera, mound.Position));
        world.Step();
    }

    /// <summary>How many of the meshes the camera sees whole: a yardstick that left some out would measure too little.</summary>
    public int MeshesInView { get; }

    /// <summary>Draws the scene into the window, and tells how long that took.</summary>
    public TimeSpan Frame()
    {
        var start = Stopwatch.GetTimestamp();
        world.Step();
        DevWindow.Shared.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => world.Dispose();

    private static bool Sees(OrthoCamera camera, Vector3 foot)
    {
        var corners = new[] { new Vector3(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0, 0.8f, 0) };
        return corners.Select(corner => camera.WorldToScreen(foot + corner)).All(screen =>
            screen.X >= 0 && screen.Y >= 0 && screen.X <= camera.PixelSize.X && screen.Y <= camera.PixelSize.Y && screen.Z > 0);
    }

    private static MeshData Mound(Random random, Paint paint)
    {
        var builder = new MeshBuilder();
        var height = 0.3f + random.NextSingle() * 0.5f;
        var corners = new int[Cells + 1, Cells + 1];
        for (var i = 0; i <= Cells; i++)
        {
            for (var j = 0; j <= Cells; j++)
            {
                var (x, z) = (i / (float)Cells - 0.5f, j / (float)Cells - 0.5f);
                var rise = height * (1 - 4 * x * x) * (1 - 4 * z * z);
                var slope = new Vector2(-8 * x * height * (1 - 4 * z * z), -8 * z * height * (1 - 4 * x * x));
                corners[i, j] = builder.Corner(new(x, rise, z), Vector3.Normalize(new(-slope.X, 1, -slope.Y)), paint);
            }
        }

        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
                builder.Quad(corners[i, j], corners[i + 1, j], corners[i + 1, j + 1], corners[i, j + 1]);
        }

        return builder.Build();
    }
}
