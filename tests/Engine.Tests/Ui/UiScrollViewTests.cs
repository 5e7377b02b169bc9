/*
 * Drives a scroll view by drag, fling, wheel and direct placement, and reads how far the content
 * has moved. The constructor builds the view anew for each test and steps it so that it is laid
 * out before any input. The button on the content counts clicks, which shows who won the press.
 */
namespace Anvilmarch.Tests;

/// <summary>A view of 400 by 400 over content that is 2000 high and is one large button.</summary>
public sealed class UiScrollViewTests : UiStage
{
    /// <summary>
    /// The furthest offset: content height 2000 less view height 400.
    /// </summary>
    private const float End = 1600;

    private readonly UiScrollView view;
    private readonly UiRect content;
    private int clicks;

    public UiScrollViewTests()
    {
        var window = Box(Canvas, 400, 400);
        content = Target(Box(window, 400, 2000)).Rect;
        // Anchoring and pivoting at the top makes the offset 0 at the start of the content and
        // larger as it moves up.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.Object.Add<UiButton>().Clicked += () => clicks++;
        view = window.Add(new UiScrollView { Content = content.Object });
        Step(2);
    }

    private float Offset => content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_takes_the_press_from_the_button_but_a_wobble_does_not()
    {
        Drag(Point(0, 0), Point(0, 10));
        Assert.Equal((1, 0f), (clicks, Offset));

        // Resting before the release lets the speed die away, so the offset is just the 300
        // dragged. The 30 sideways is ignored.
        Drag(Point(0, -150), Point(30, 150), stepsAtRest: 30);
        Step(60);

        Assert.Equal(1, clicks);
        Assert.Equal(new Vector2(0, 300), content.AnchoredPosition);
    }

    [Fact]
    public void A_fling_coasts_on_and_an_overdrag_springs_back()
    {
        Drag(Point(0, 100), Point(0, -100));
        // The finger went 200 down from the top, but the content gives way by 100 at most.
        Assert.InRange(Offset, -100, -10);
        Step(60);
        Assert.Equal(0, Offset, 0.01f);

        Drag(Point(0, -150), Point(0, 150));
        Step(300);
        Assert.InRange(Offset, 600, End);
    }

    [Fact]
    public void The_wheel_scrolls_down_to_the_end_and_no_further()
    {
        Pointer.MovePointer(Point(0, 0));
        Pointer.TurnWheel(-1);
        Step(30);
        Assert.Equal(160, Offset, 0.1f);

        // One notch is 160, so fifty more would be 8000 and must stop at the end.
        Pointer.TurnWheel(-50);
        Step(30);
        Assert.Equal(End, Offset, 0.1f);
    }

    [Fact]
    public void Content_put_past_its_end_is_clamped_and_reported_once_even_in_a_flat_panel()
    {
        var reports = new List<float>();
        view.Scrolled += position => reports.Add(position.Y);
        view.Object.LocalScale = Vector3.Zero;

        content.AnchoredPosition = new Vector2(0, 5000);
        Step(5);

        Assert.Equal([End], reports);
    }
}
