using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Draws the scene's particles as sprites that are hidden by what stands in front of them.</summary>
internal sealed class ParticlePainter(SpriteTextures textures)
{
    private const int MostParticles = 256;

    /// <summary>Keeps a particle that lies on the ground clear of paving.</summary>
    private const float Lift = 0.13f;

    private readonly Particle[] particles = new Particle[MostParticles];

    public void Draw(List<ParticleEmitter> emitters, in CameraView view)
    {
        var (projection, modelView) = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();

        var atlas = Assets.Load<SpriteAtlas>(SpriteAtlas.AssetPath);
        foreach (var emitter in emitters)
        {
            if (atlas?.Get(emitter.Style.Sprite) is { } sprite)
                Draw(emitter, sprite, view);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
    }

    private static void Corner(Vector3 world, Vector2 uv, in CameraView view)
    {
        var clip = Vector3.Transform(world, view.ToClip);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(clip.X, clip.Y, clip.Z);
    }

    private void Draw(ParticleEmitter emitter, Sprite sprite, in CameraView view)
    {
        var style = emitter.Style;
        var uvs = Quad.Of(textures.UvsOf(sprite));
        var (right, up) = style.LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        Rlgl.SetTexture(textures.Page(sprite.Page).Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var (position, size, rotation, color) in particles.AsSpan(0, emitter.Sample(particles)))
        {
            // An upright one is drawn from nearer the eye, or the ground would cut it off with a hard edge.
            var centre = style.LiesFlat
                ? position with { Y = MathF.Max(position.Y, Lift) }
                : position - view.Forward * (size * 0.6f);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rotation));
            var across = (right * cos + up * sin) * (size / 2);
            var along = (up * cos - right * sin) * (size / 2);
            Rlgl.Color4f(color.R * color.A, color.G * color.A, color.B * color.A, style.Additive ? 0 : color.A);
            Corner(centre - across - along, uvs.A, view);
            Corner(centre + across - along, uvs.B, view);
            Corner(centre + across + along, uvs.C, view);
            Corner(centre - across + along, uvs.D, view);
        }

        Rlgl.End();
    }
}
