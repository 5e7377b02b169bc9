using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>The meshes that share one kind of shading, and the drawing of them.</summary>
/// <param name="shadowed">Whether the ground's shadows fall on them, which costs a texture read for every pixel.</param>
internal sealed class MeshPass(Shading shading, bool seeThrough = false, bool shadowed = false) : IDisposable
{
    /// <summary>Ripples and slats repeat well within this many seconds, so time can wrap before it loses precision.</summary>
    private const double TimeWrap = 1000;

    private readonly MeshShader shader = SceneShaders.Surface(shading, shadowed);

    public MeshQueue Queue { get; } = new();

    public void Draw(in CameraView view, Daylight light, Texture2D shadows)
    {
        if (Queue.IsEmpty)
            return;

        Rlgl.SetBlendMode(shading == Shading.Additive ? BlendMode.Additive : BlendMode.Alpha);
        if (!seeThrough)
            Rlgl.DisableColorBlend();
        if (shading is Shading.Blended or Shading.Additive)
            Rlgl.DisableDepthMask();

        var fullLight = light.Sky + light.Sun * Daylight.TowardsSun.Y;
        shader.Set("toClip", view.ToClip)
            .Set("towardsEye", -view.Forward)
            .Set("towardsSun", Daylight.TowardsSun)
            .Set("sun", light.Sun)
            .Set("sky", light.Sky)
            .Set("shade", Vector3.Lerp(light.Sky / fullLight, Vector3.One, 0.1f))
            .Set("shadowSpan", GroundShadows.Span)
            .Set("time", (float)(Clock.Time % TimeWrap))
            .Use(shadows);
        Queue.Flush();

        Rlgl.EnableColorBlend();
        Rlgl.EnableDepthMask();
    }

    public void Dispose()
    {
        shader.Dispose();
        Queue.Dispose();
    }
}
