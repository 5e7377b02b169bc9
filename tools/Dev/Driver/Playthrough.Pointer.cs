namespace Anvilmarch.Dev;

// What a player's hand does. Everything goes in as pointer input and through the game's own hit tests.
public sealed partial class Playthrough
{
    /// <summary>After a tap: time for a template to load, and for its panel to start and fill.</summary>
    private const int SettleSteps = 4;

    private const int DragSteps = 10;

    private InputQueue Hand => Run.World.Input;

    public bool CanTap(string node) => Nodes.Matching(node).Any(match => TapPoints.Of(match) is not null);

    /// <summary>Taps the first node whose path ends so and that the pointer can reach.</summary>
    public void Tap(string node) => TapAt(PointOn(node));

    public void Tap(SceneObject node) => TapAt(TapPoints.Of(node) ?? throw new PlayException(TapPoints.WhyNot(node)));

    public void TapAt(Vector2 point) => HoldAt(point, seconds: 0);

    public void Hold(string node, float seconds) => HoldAt(PointOn(node), seconds);

    public void HoldAt(Vector2 point, float seconds)
    {
        Hand.Press(point);
        Step();
        Wait(seconds);
        Hand.Release(point);
        Step(1 + SettleSteps);
    }

    /// <summary>Drags and comes to rest before letting go, so that a list does not fly on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Hand.Press(from);
        Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            Hand.MovePointer(Vector2.Lerp(from, to, (float)i / DragSteps));
            Step();
        }
        Step(DragSteps);
        Hand.Release(to);
        Step(2);
    }

    /// <summary>Turns the wheel with the pointer at a point, or where it is.</summary>
    public void Wheel(float notches, Vector2? at = null)
    {
        if (at is { } point)
            Hand.MovePointer(point);
        Hand.TurnWheel(notches);
        Step(SettleSteps);
    }

    public void Type(string text)
    {
        Hand.Type(text);
        Step(2);
    }

    public void Reveal(string node) => Reveal(Node(node));

    /// <summary>Drags the ground, or the list that holds the node, until the node can be tapped or comes no nearer.</summary>
    public void Reveal(SceneObject node)
    {
        const int MostDrags = 30;
        for (var i = 0; i < MostDrags && TapPoints.Of(node) is null; i++)
        {
            var view = node.GetInParents<UiScrollView>()?.Object.Rect?.ScreenBounds
                ?? Box2.Around(Device.ScreenSize / 2, Device.ScreenSize / 2);
            var before = TapPoints.Middle(node);
            var pull = Vector2.Clamp(view.Center - before, -view.Size * 0.45f, view.Size * 0.45f);
            // A shorter drag would count as a tap on whatever lies under it.
            if (pull.Length() < 40)
                return;

            Drag(view.Center, view.Center + pull);
            if (Vector2.Distance(before, TapPoints.Middle(node)) < 1)
                return;
        }
    }

    private Vector2 PointOn(string node)
    {
        var matches = Nodes.Matching(node);
        return matches.Select(TapPoints.Of).FirstOrDefault(point => point is not null)
            ?? throw new PlayException(TapPoints.WhyNot(Node(node)) + $" Open: {string.Join(", ", OpenPanels)}.");
    }
}
