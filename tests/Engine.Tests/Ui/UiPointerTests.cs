/*
 * Checks which interface element lies under a point and how buttons, text fields and sliders
 * respond to the pointer. Hit tests ask UiHits directly, while control tests queue input and step
 * the world to have it handled. Target makes an image that takes hits, and a control is added to
 * the same object.
 */
namespace Anvilmarch.Tests;

/// <summary>Hit tests, buttons and the other controls.</summary>
public sealed class UiPointerTests : UiStage
{
    private int clicks;

    [Fact]
    public void Hits_come_topmost_first_and_skip_deaf_and_hidden_canvases()
    {
        var upper = AddCanvas(order: 5);
        var top = Target(Box(upper.Object, 100, 100));
        var first = Target(Box(Canvas, 100, 100));
        var second = Target(Box(Canvas, 100, 100));
        Box(Canvas, 100, 100).Add<UiImage>();
        // The higher canvas comes first, then later siblings before earlier ones. The plain image
        // is the last sibling but does not take hits, so it is absent.
        Assert.Equal([top, second, first], UiHits.At(Point(0, 0)));

        upper.TakesTouches = false;
        Assert.Same(second, UiHits.Top(Point(0, 0)));

        Canvas.Layer = Layers.Default;
        Assert.False(UiHits.Any(Point(0, 0)));
    }

    [Theory]
    [InlineData(1, 1, 0, true)]
    [InlineData(-1, 1, 1, true)]
    [InlineData(0.5f, 1, 1, false)]
    [InlineData(0, 0, 0, false)]
    public void Scale_changes_what_is_hit_but_depth_does_not(float x, float y, float z, bool isHit)
    {
        // The point is 40 from the centre of a box reaching 50. Mirroring keeps it inside, half
        // size shrinks the reach to 25, and a depth of zero does not matter.
        Target(Box(Canvas, 100, 100)).Object.LocalScale = new Vector3(x, y, z);

        Assert.Equal(isHit, UiHits.Any(Point(40, 0)));
    }

    [Fact]
    public void A_mask_stops_hits_outside_it_and_an_inverse_mask_inside_its_hole()
    {
        var window = Box(Canvas, 100, 100);
        window.Add<UiMask>();
        var beneath = Target(Box(window, 900, 900));
        Assert.False(UiHits.Any(Point(200, 0)));

        var hole = Box(Canvas, 20, 20);
        var shade = Box(Canvas, 900, 900).Add(new UiInverseMask { Hole = hole, RaycastTarget = true });
        Assert.Same(shade, UiHits.Top(Point(25, 0)));
        // The hole reaches 10 from its centre, so 25 falls on the shade. At three times the size
        // it reaches 30, and the hit passes through to the image below.
        hole.LocalScale = new Vector3(3);
        Assert.Same(beneath, UiHits.Top(Point(25, 0)));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(-40, 40, 1)]
    [InlineData(45, 55, 1)]
    [InlineData(0, 200, 0)]
    [InlineData(200, 0, 0)]
    public void A_button_clicks_when_released_on_it_or_after_a_wobble(float pressX, float releaseX, int expected)
    {
        AddButton();

        // The button ends at 50. Releasing at 55 still clicks because the pointer moved only 10,
        // whereas a press that starts outside does not click even when released on the button.
        Drag(Point(pressX, 0), Point(releaseX, 0));

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_button_that_is_switched_off_or_covered_during_the_press_does_not_click()
    {
        var button = AddButton();
        button.Interactable = false;
        Tap(Point(0, 0));

        button.Interactable = true;
        Pointer.Press(Point(0, 0));
        Step();
        // The cover appears between press and release, so the button must check again at the
        // release what is on top.
        Target(Box(AddCanvas(order: 5).Object, 900, 900));
        Pointer.Release(Point(0, 0));
        Step();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_field_takes_text_only_while_it_has_the_focus()
    {
        var field = Target(Box(Canvas, 400, 100)).Object.Add(new UiTextField { MaxLength = 4 });
        Pointer.Type("no");
        Step();

        Tap(Point(0, 0));
        // The backspace removes the x, and then "bcd" fills the field to its limit of 4, so "ef"
        // is dropped. The later backspace comes after a tap elsewhere and changes nothing.
        Pointer.Type("ax\bbcdef");
        Step();
        Tap(Point(0, 500));
        Pointer.Type("\b");
        Step();

        Assert.Equal("abcd", field.Text);
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var slider = Target(Box(Canvas, 400, 100)).Object.Add<UiSlider>();

        Tap(Point(-100, 0));
        // The track runs from -200 to 200, so -100 is a quarter of the way. The drag below leaves
        // it both sideways and upwards and is held at 1.
        Assert.Equal(0.25f, slider.Value);

        Drag(Point(0, 0), Point(500, 300));
        Assert.Equal(1, slider.Value);
    }

    private UiButton AddButton()
    {
        var button = Target(Box(Canvas, 100, 100)).Object.Add<UiButton>();
        button.Clicked += () => clicks++;
        return button;
    }
}
