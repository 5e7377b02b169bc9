using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>Draws batched sprites and text in screen units, between <see cref="Begin"/> and <see cref="End"/>.</summary>
public sealed unsafe partial class ScreenPainter : IDisposable
{
    // A vertex's z is not a depth: it says how grey the quad is, plus two where its texture holds only coverage.
    private const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 uv;
        flat out vec4 tint;
        flat out float greyness;
        flat out float coverage;
        void main()
        {
            uv = vertexTexCoord;
            tint = vertexColor;
            coverage = step(1.5, vertexPosition.z);
            greyness = vertexPosition.z - 2.0 * coverage;
            gl_Position = mvp * vec4(vertexPosition.xy, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        #version 330
        in vec2 uv;
        flat in vec4 tint;
        flat in float greyness;
        flat in float coverage;
        uniform sampler2D texture0;
        out vec4 color;
        void main()
        {
            vec4 picture = texture(texture0, uv, -0.3);
            // White, with its alpha multiplied in.
            color = mix(picture, picture.rrrr, coverage) * tint;
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.52, 0.11))), greyness);
        }
        """;

    private static readonly Box2 WholeScreen = new(Vector2.Zero, Device.ScreenSize);

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly QuadBatch batch = new();
    private Matrix4x4 savedModelView;

    public ScreenPainter(SpriteAtlas atlas)
    {
        Sprites = new SpriteTextures(atlas);
        glyphs = new GlyphTexture(batch.Draw);
    }

    public SpriteTextures Sprites { get; }

    /// <summary>Nothing is drawn outside it.</summary>
    public Box2 Clip { get; set; }

    /// <summary>One of <see cref="UiShaders"/>, or null.</summary>
    public string? Effect { get; set; }

    private Vector2 PixelsPerUnit { get; set; }

    /// <summary>The framebuffer pixel at the screen's bottom left corner.</summary>
    private Vector2 Origin { get; set; }

    public void Begin(Viewport viewport)
    {
        PixelsPerUnit = new Vector2(viewport.Width, viewport.Height) / Device.ScreenSize;
        Origin = new Vector2(viewport.X, viewport.Y + viewport.Height);
        Clip = WholeScreen;
        Effect = null;

        Rlgl.DrawRenderBatchActive();
        // On a dense display the matrix scales points to pixels, and these are pixels already.
        savedModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // The model view is the identity, so the projection alone takes a point to clip space.
        batch.Begin(shader.Id, shader.Locs[(int)ShaderLocationIndex.MatrixMvp], Rlgl.GetMatrixProjection());
    }

    public void End()
    {
        Flush();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixModelView(savedModelView);
    }

    /// <summary>Draws a part of a sprite, given from 0 to 1, or a flat colour for no sprite.</summary>
    public void DrawSprite(Sprite? sprite, in Quad corners, in Quad part, Rgba color)
    {
        if (sprite is null)
        {
            DrawTexture(Rlgl.GetTextureIdDefault(), corners, part, color);
            return;
        }

        var uvs = Sprites.UvsOf(sprite);
        var onPage = Matrix3x2.CreateScale(uvs.Size) * Matrix3x2.CreateTranslation(uvs.Min);
        DrawTexture(Sprites.Page(sprite.Page).Id, corners, part.Transformed(onPage), color);
    }

    public void DrawTexture(uint texture, in Quad corners, in Quad uvs, Rgba color)
    {
        Span<Vector4> polygon = stackalloc Vector4[QuadClipper.MostCorners];
        polygon[0] = new Vector4(corners.A, uvs.A.X, uvs.A.Y);
        polygon[1] = new Vector4(corners.B, uvs.B.X, uvs.B.Y);
        polygon[2] = new Vector4(corners.C, uvs.C.X, uvs.C.Y);
        polygon[3] = new Vector4(corners.D, uvs.D.X, uvs.D.Y);
        var bounds = corners.Bounds;
        var count = Clip.Intersect(bounds) == bounds ? 4 : QuadClipper.Clip(polygon, Clip);

        var alpha = Math.Clamp(color.A, 0, 1);
        var greyness = (Effect == UiShaders.Grey ? 1 : 0) + (texture == glyphs.Texture.Id ? 2 : 0);
        batch.SetTexture(texture);
        batch.SetColor(color.R * alpha, color.G * alpha, color.B * alpha, Effect == UiShaders.Additive ? 0 : alpha);
        for (var next = 1; next + 1 < count; next += 2)
        {
            batch.Add(
                CornerOf(polygon[0], greyness),
                CornerOf(polygon[next], greyness),
                CornerOf(polygon[next + 1], greyness),
                CornerOf(polygon[Math.Min(next + 2, count - 1)], greyness));
        }
    }

    /// <summary>Draws what has been laid so far, before something else is drawn or read back.</summary>
    public void Flush() => batch.Draw();

    public void Dispose()
    {
        Sprites.Dispose();
        glyphs.Dispose();
        batch.Dispose();
        Raylib.UnloadShader(shader);
    }

    private QuadBatch.Corner CornerOf(Vector4 corner, float greyness) => new(
        new Vector3(Origin.X + corner.X * PixelsPerUnit.X, Origin.Y - corner.Y * PixelsPerUnit.Y, greyness), new Vector2(corner.Z, corner.W));
}
