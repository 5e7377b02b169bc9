/*
 * Makes a render target as large as the object's rectangle, then connects the camera to it and it
 * to the raw image. SetCamera may come before or after OnStart, since OnUpdate repeats the
 * connection each frame.
 */
namespace Anvilmarch.Game;

/// <summary>Shows what a camera sees in the raw image on the same object.</summary>
public sealed class QCamerToTexture : Component
{
    public OrthoCamera? _camera;

    private RenderTarget? rt;
    private UiRawImage rImage = null!;

    public void SetCamera(OrthoCamera camera)
    {
        _camera = camera;
        camera.Enabled = true;
    }

    public void SetTexture()
    {
        // Until OnStart has run, rt is null and rImage is unset too, so this test covers both.
        if (!_camera.IsAlive() || rt is null)
            return;

        _camera.Target = rt;
        rImage.Texture = rt;
    }

    protected override void OnStart()
    {
        var size = Object.Require<UiRect>().Size;
        // Measured once, with fractions cut off; a later change of the rectangle does not alter
        // the target.
        rt = new RenderTarget((int)size.X, (int)size.Y);
        rImage = Object.Require<UiRawImage>();
    }

    protected override void OnUpdate() => SetTexture();

    protected override void OnDestroy() => _camera.OrNull()?.Enabled = false;
}
