/*
 * Drives the camera rig in a running game through drags, wheel, touches and direct calls, and
 * checks where it ends up. Each test starts from Settled, which brings a game in chapter 1 to its
 * main panel. The rig and the main camera are reached through static members, so they are those of
 * the game now running. Jumps depend on drawing, which a test imitates by calling Drawn after each
 * step through Framing.
 */
namespace Anvilmarch.Tests;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = Device.ScreenSize / 2;

    private static QelCameraController Rig => QelCameraController.Ins;

    [Fact]
    public void The_scene_can_be_dragged_and_zoomed_but_not_through_a_panel()
    {
        using var game = Settled(PlatformKind.Desktop);
        var start = Rig.Object.Position;

        game.Drag(Middle, Middle + new Vector2(100, 0));
        game.Wheel(30);
        game.Wait(1);
        var dragged = Rig.Object.Position;
        Assert.Equal(100 * Rig.cameraMoveSpeed, Vector3.Distance(start, dragged), tolerance: 0.01);
        // The wheel turn is large enough to reach the smallest size, so the limit is tested as
        // well.
        Assert.Equal(Rig.cameraSizeMin, OrthoCamera.Main!.Size, tolerance: 0.01);

        QelUIManager.Ins.PushQelPanel<HalfScreenView>();
        game.Until(nameof(HalfScreenView));
        game.Drag(new Vector2(300, 400), Middle);
        // Turned the other way, since the size is already at its minimum and only zooming out
        // could show that the wheel got through the panel.
        game.Wheel(-30, at: new Vector2(300, 400));
        game.Wait(1);
        Assert.Equal(dragged, Rig.Object.Position);
        Assert.Equal(Rig.cameraSizeMin, OrthoCamera.Main.Size, tolerance: 0.01);
    }

    [Fact]
    public void A_drag_begun_on_a_button_neither_pans_nor_presses_it()
    {
        using var game = Settled(PlatformKind.Desktop);
        var start = Rig.Object.Position;

        game.Drag(TapPoints.Middle(game.Node("img_shop")), Middle);
        game.Wait(1);

        Assert.Equal(start, Rig.Object.Position);
        Assert.DoesNotContain(nameof(ShopView), game.OpenPanels);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_and_focus_gives_that_size_back()
    {
        using var game = Settled(PlatformKind.Android);
        var before = Rig.cameraSize;

        // The fingers are 200 pixels apart in the first step and 240 in the second. A pinch needs
        // two steps, as only the change between them can zoom.
        foreach (var spread in (int[])[100, 120])
        {
            var offset = new Vector2(spread, 0);
            game.Run.World.Input.SetTouches(
                new Touch(Middle - offset, TouchPhase.Moved), new Touch(Middle + offset, TouchPhase.Moved));
            game.Step();
        }

        var chosen = Rig.cameraSize;
        Rig.Focus();
        Rig.UnFocus();
        // A smaller size is a closer view, so spreading the fingers must lower it.
        Assert.InRange(chosen, before - 2, before - 0.5f);
        Assert.Equal(chosen, Rig.cameraSize);
    }

    [Fact]
    public void The_camera_comes_back_to_rest_after_two_raises_and_a_reset_in_mid_air()
    {
        using var game = Settled(PlatformKind.Desktop);
        var resting = OrthoCamera.Main!.Object.Position.Y;

        Rig.SetFollowY(15);
        // The second raise comes while the first is under way. The height to return to must still
        // be the resting one, not one read from a raised camera.
        Rig.SetFollowY(15);
        Rig.ResetFollow();
        game.Wait(0.2f);
        Rig.UnFocus();
        game.Wait(0.6f);

        Assert.Equal(resting, OrthoCamera.Main.Object.Position.Y, tolerance: 0.001);
    }

    [Fact]
    public void A_jump_waits_for_its_view_while_the_camera_is_drawn_and_a_drag_never_does()
    {
        using var game = Settled(PlatformKind.Desktop);
        var camera = OrthoCamera.Main!;
        // Only the ground coordinates are compared, so the camera's height plays no part in
        // whether it has arrived.
        var (battle, works) = (MainManager.Ins.Camera_Battle_Pos.Position.XZ(), MainManager.Ins.Camera_Production_Pos.Position.XZ());

        // Nothing draws the camera here, so it jumps at once.
        Rig.SetTarget(MainManager.Ins.Camera_Battle_Pos, resetFollow: true);
        game.Step();
        Assert.Equal(battle, Rig.Object.Position.XZ());

        // Drawn, it waits until its view is ready, and jumps in the next frame.
        var isReady = false;
        game.Framing = step =>
        {
            step();
            camera.Drawn(isReady);
        };
        game.Step();
        Rig.SetTarget(MainManager.Ins.Camera_Production_Pos, resetFollow: true);
        game.Step(5);
        Assert.Equal(battle, Rig.Object.Position.XZ());
        // While the jump waits, Leap holds the way from the present place to the target. It is
        // null again once the jump is made.
        Assert.Equal(works - battle, camera.Leap!.Value.XZ());
        isReady = true;
        // The first step ends by reporting the view as ready, and the second makes the jump.
        game.Step(2);
        Assert.Equal(works, Rig.Object.Position.XZ());
        Assert.Null(camera.Leap);

        // A view that is never ready holds the jump back for half a second at most.
        isReady = false;
        Rig.SetTarget(MainManager.Ins.Camera_Battle_Pos, resetFollow: true);
        // Half a second and a small margin, with the view never reported as ready.
        Assert.True(game.WaitFor(() => Rig.Object.Position.XZ() == battle, seconds: 0.55f));
        Assert.False(camera.Leap.HasValue);

        // A drag follows the finger at once.
        var before = Rig.Object.Position;
        // The view is still not ready here, so a drag that waited as a jump does would not have
        // arrived.
        game.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.Equal(100 * Rig.cameraMoveSpeed, Vector3.Distance(before, Rig.Object.Position), tolerance: 0.01);
    }

    /// <summary>
    /// The waits let the start of the chapter and the opening of the main panel finish, so that a
    /// test measures only the movement it causes. The caller disposes the game.
    /// </summary>
    private static Playthrough Settled(PlatformKind platform)
    {
        var game = Playthrough.InChapter(1, new PlayOptions { Platform = platform });
        game.Wait(10);
        QelUIManager.Ins.ShowMainPanel();
        game.Wait(1);
        return game;
    }
}
