using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Draws the scene's particles as sprites that are hidden by what stands in front of them.</summary>
internal sealed unsafe class ParticlePainter(SpriteTextures textures) : IDisposable
{
    private const int MostParticles = 256;

    /// <summary>Keeps a particle that lies on the ground clear of paving.</summary>
    private const float Lift = 0.13f;

    private readonly Particle[] particles = new Particle[MostParticles];
    private readonly QuadBatch batch = new();

    public void Draw(List<ParticleEmitter> emitters, in CameraView view)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        // With the library's plain shader; the corners are in clip space already.
        var locations = Rlgl.GetShaderLocsDefault();
        batch.Begin(Rlgl.GetShaderIdDefault(), locations[(int)ShaderLocationIndex.MatrixMvp], Matrix4x4.Identity,
            locations[(int)ShaderLocationIndex.ColorDiffuse]);

        var atlas = Assets.Load<SpriteAtlas>(SpriteAtlas.AssetPath);
        foreach (var emitter in emitters)
        {
            if (atlas?.Get(emitter.Style.Sprite) is { } sprite)
                Draw(emitter, sprite, view);
        }

        batch.Draw();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => batch.Dispose();

    private static QuadBatch.Corner Corner(Vector3 world, Vector2 uv, in CameraView view) =>
        new(Vector3.Transform(world, view.ToClip), uv);

    private void Draw(ParticleEmitter emitter, Sprite sprite, in CameraView view)
    {
        var style = emitter.Style;
        var uvs = Quad.Of(textures.UvsOf(sprite));
        var (right, up) = style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        batch.SetTexture(textures.Page(sprite.Page).Id);
        foreach (var (position, size, rotation, color) in particles.AsSpan(0, emitter.Sample(particles)))
        {
            // An upright one is drawn from nearer the eye, or the ground would cut it off with a hard edge.
            var centre = style.LiesFlat
                ? position with { Y = MathF.Max(position.Y, Lift) }
                : position - view.Forward * (size * 0.6f);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
            var across = (right * cos + up * sin) * (size / 2);
            var along = (up * cos - right * sin) * (size / 2);
            batch.SetColor(color.R * color.A, color.G * color.A, color.B * color.A, style.Additive ? 0 : color.A);
            batch.Add(
                Corner(centre - across - along, uvs.A, view),
                Corner(centre + across - along, uvs.B, view),
                Corner(centre + across + along, uvs.C, view),
                Corner(centre - across + along, uvs.D, view));
        }
    }
}
