/*
 * Checks that world and local poses agree in a scene tree whose parents move, turn, change scale
 * or are swapped, and that camera and rectangle coordinates map both ways. The tree tests change
 * something above an object and then compare what it reports with values worked out by hand or
 * from the local rotations. They run in the world that the base class makes for each test. Most
 * vectors go through AssertNear, because chained rotations leave small float errors.
 */
namespace Anvilmarch.Tests;

public sealed class PoseTests : WorldTest
{
    [Fact]
    public void Reparenting_keeps_either_the_world_pose_or_the_local_one()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var stays = new SceneObject("stays") { Position = new(0, 0, 1) };
        var follows = new SceneObject("follows") { Position = new(0, 0, 1) };

        stays.SetParent(parent, keepWorld: true);
        follows.SetParent(parent, keepWorld: false);

        // With keepWorld the local pose has to absorb the parent's offset, turn and doubling, so
        // the world values stay as they were.
        AssertNear(new(0, 0, 1), stays.Position);
        AssertNear(Vector3.UnitZ, stays.Forward);
        AssertNear(Vector3.One, stays.WorldScale);
        // Here the local (0, 0, 1) is kept: doubled to (0, 0, 2), turned 90 degrees about Y to (2,
        // 0, 0), then moved by the parent's 10 to x = 12.
        AssertNear(new(12, 0, 0), follows.Position);
    }

    [Fact]
    public void A_world_position_lands_where_it_was_set_after_anything_above_moves_turns_or_flattens()
    {
        var grandparent = new SceneObject("grandparent") { Position = new(5, 0, 0) };
        var parent = new SceneObject("parent", grandparent) { LocalScale = new(2) };
        var child = new SceneObject("child", parent);
        // The changes build on each other, so the order matters. In the flat step Y is 1 because
        // the grandparent was moved to that height earlier, and the last step shows that a child
        // can be placed freely again once the scale is no longer zero.
        var point = new Vector3(1, 2, 3);
        (Action Change, Vector3 Lands)[] steps =
        [
            (() => { }, point),
            (() => grandparent.Position = new(-4, 1, 0), point),
            (() => parent.EulerAngles = new(0, 90, 0), point),
            // A flat parent has no height to offer; its child stays at the parent's.
            (() => parent.LocalScale = new(2, 0, 2), point with { Y = 1 }),
            (() => parent.LocalScale = new(3), point),
        ];

        foreach (var (change, lands) in steps)
        {
            change();
            // The position is set again after each change, since the change itself may have
            // carried the child away. Setting converts into the parent's space and reading
            // converts back.
            child.Position = point;
            AssertNear(lands, child.Position);
        }
    }

    [Fact]
    public void A_world_rotation_follows_every_turn_above_it_whatever_was_asked_before()
    {
        var grandparent = new SceneObject("grandparent");
        var parent = new SceneObject("parent", grandparent);
        var child = new SceneObject("child", parent) { LocalEulerAngles = new(0, 0, 30) };
        var other = new SceneObject("other") { EulerAngles = new(0, 45, 0) };
        // Each change is made after the child's matrix alone, its rotation alone, or both were asked for.
        (Action Ask, Action Change)[] steps =
        [
            (() => _ = child.Position, () => grandparent.EulerAngles = new(0, 90, 0)),
            (() => _ = child.Rotation, () => grandparent.EulerAngles = new(10, 90, 0)),
            (() => _ = (child.Position, child.Rotation), () => parent.LocalEulerAngles = new(0, 0, 60)),
            (() => _ = parent.Rotation, () => grandparent.LocalRotation = Quaternion.Identity),
            (() => _ = child.Forward, () => parent.SetParent(other, keepWorld: false)),
            (() => _ = child.Rotation, () => other.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1)),
        ];

        foreach (var (ask, change) in steps)
        {
            // Asking first gives any remembered pose a chance to go stale, which the change must
            // then undo.
            ask();
            change();
            // The top object has no parent, so the product of the three local rotations is the
            // child's world rotation. The rightmost factor is applied first. The parent's parent
            // is looked up inside the loop because the fifth step swaps it for "other".
            var expected = parent.Parent!.LocalRotation * parent.LocalRotation * child.LocalRotation;
            AssertNear(Vector3.Transform(Vector3.UnitZ, expected), child.Forward);
            AssertNear(Vector3.Transform(Vector3.UnitY, expected), child.Up);
        }
    }

    [Fact]
    public void A_camera_maps_the_world_to_the_screen_and_back()
    {
        var camera = new SceneObject("camera") { Position = new(3, 20, 7), EulerAngles = new(42, 145, 0) }.Add(new OrthoCamera { Size = 12 });
        var point = new Vector3(9, 1, -4);

        var screen = camera.WorldToScreen(point);

        AssertNear(point, camera.ScreenToRay(screen.XY()).At(screen.Z));
        // Size is half the height of the view: 12 units up from the camera is the top edge of a
        // 1080 by 1920 screen, in the middle of its width and at depth 0.
        AssertNear(new(540, 1920, 0), camera.WorldToScreen(camera.Object.Position + camera.Object.Up * 12));
        AssertNear(new(42, 145, 0), camera.Object.EulerAngles);
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_and_is_found_under_a_flat_scale()
    {
        var parent = new SceneObject("parent") { LocalScale = new(2, 2, 0) }.Add(new UiRect { SizeDelta = new(400, 200) });
        var corner = new SceneObject("corner", parent.Object).Add(new UiRect { AnchorMin = Vector2.One, AnchorMax = Vector2.One });
        corner.AnchoredPosition = new Vector2(-10, -20);

        parent.SizeDelta = new Vector2(600, 200);

        // The anchor is the parent's top right corner, (300, 100) from its centre once it is 600
        // wide. Adding (-10, -20) gives (290, 80).
        Assert.Equal(new Vector3(290, 80, 0), corner.Object.LocalPosition);
        // The parent's scale of 2 puts the corner 580 and 160 pixels from the screen's centre. Its
        // zero depth leaves the full matrix without an inverse, so the way back has to do without
        // Z.
        Assert.Equal(Vector2.Zero, corner.ScreenToLocal(new Vector2(540 + 580, 960 + 160)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
