/*
 * Shared ground for the interface tests: it owns a world, offers helpers that build canvases and
 * boxes, and feeds pointer input through world steps. Input and changes take effect as the world
 * is stepped, so tests act, step and then assert. On disposal the world is closed first and the
 * console must have stayed silent.
 */
namespace Anvilmarch.Tests;

/// <summary>A bare world with one canvas, and a pointer to work it with. Positions are from the screen's centre.</summary>
public abstract class UiStage : IDisposable
{
    private readonly World world;
    private readonly List<string> errors = [];

    protected UiStage()
    {
        // Every console line is kept, not just errors, so any output at all fails the test. The
        // world has to exist before the canvas is made.
        world = new World(new Host { Console = line => errors.Add(line.PlainText) });
        Canvas = AddCanvas(order: 0).Object;
    }

    protected SceneObject Canvas { get; }

    protected InputQueue Pointer => world.Input;

    public void Dispose()
    {
        world.Dispose();
        Assert.Empty(errors);
    }

    protected static UiCanvas AddCanvas(int order) =>
        new SceneObject("Canvas") { Layer = Layers.Ui }.Add(new UiCanvas { SortingOrder = order });

    protected static SceneObject Box(SceneObject parent, float width, float height, float x = 0, float y = 0)
    {
        var node = new SceneObject("Box", parent);
        node.Add(new UiRect { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(x, y) });
        return node;
    }

    protected static UiImage Target(SceneObject node) => node.Add(new UiImage { RaycastTarget = true });

    /// <summary>
    /// Turns an offset from the centre into screen pixels; CenterOf does the reverse.
    /// </summary>
    protected static Vector2 Point(float x, float y) => Device.ScreenSize / 2 + new Vector2(x, y);

    protected static Vector2 CenterOf(SceneObject node) => node.Rect!.ScreenBounds.Center - Device.ScreenSize / 2;

    protected static UiDrawItem[] Drawn()
    {
        var list = new UiDrawList();
        list.Collect();
        return list.Items.ToArray();
    }

    protected void Step(int steps = 1)
    {
        for (var step = 0; step < steps; step++)
            world.Step();
    }

    protected void Tap(Vector2 point) => Drag(point, point);

    /// <summary>
    /// A step follows each input so that the world handles the press, ten even moves and the
    /// release separately. A tap is the same path with both ends equal. Without steps at rest the
    /// pointer is released while still moving, which makes a fling.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int stepsAtRest = 0)
    {
        const int moves = 10;
        Pointer.Press(from);
        Step();
        for (var move = 1; move <= moves; move++)
        {
            Pointer.MovePointer(Vector2.Lerp(from, to, (float)move / moves));
            Step();
        }
        Step(stepsAtRest);
        Pointer.Release(to);
        Step();
    }
}
