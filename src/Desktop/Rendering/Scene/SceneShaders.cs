/*
 * Assembles the scene's GLSL programs from text pieces: a version line, symbols that switch blocks
 * on, mesh inputs shared by the vertex stages, and a body per stage. Caster flattens meshes into
 * outlines on the ground, Soften blurs outlines, Surface lights meshes and can darken them from a
 * shadow texture, and Picture copies a stored picture back with its depth. Each factory call
 * builds a new MeshShader, which its caller must dispose of.
 */
namespace Anvilmarch.Desktop;

/// <summary>The scene's shader sources. Light is worked out per vertex, since pixels are dear without a graphics card.</summary>
internal static class SceneShaders
{
    /// <summary>A square over the whole viewport, for the shaders that work on the pixels of a picture.</summary>
    public static readonly MeshData WholeView = new MeshBuilder()
        .Face(Palette.White, -Vector3.UnitZ, new(-1, -1, 0), new(1, -1, 0), new(1, 1, 0), new(-1, 1, 0)).Build();

    /// <summary>
    /// GLSL wants this directive ahead of all other code, so it heads each stage and the defines
    /// follow it.
    /// </summary>
    private const string Version = "#version 330\n";

    /// <summary>
    /// In place, a w of 1 adds each row's fourth component, which moves a position; a w of 0 leaves
    /// it out, as a normal needs.
    /// </summary>
    private const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 glowAndFlow;
        layout(location = 4) in vec4 rowX;
        layout(location = 5) in vec4 rowY;
        layout(location = 6) in vec4 rowZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 motion;
        uniform mat4 toClip;

        vec3 place(vec4 local) { return vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local)); }

        """;

    /// <summary>
    /// world is an output only under SHADOWED, as the fragment stage takes it only then. FLOW
    /// replaces the glow in its w, so the light mix reads glowAndFlow.x itself. Bounced light is 0
    /// for a face turned up, 0.24 for a wall and 0.48 for one turned down.
    /// </summary>
    private const string SurfaceVertex = """
        uniform vec3 towardsSun, towardsEye, sun, sky;
        uniform float time;
        out vec4 lit;
        #ifdef SHADOWED
        out // w: the place among a belt's slats, or else the glow
        #endif
        vec4 world;

        void main() {
            world = vec4(place(vec4(position, 1.0)), glowAndFlow.x);
            gl_Position = toClip * vec4(world.xyz, 1.0);
            lit = color * tint;
        #ifndef UNLIT
            vec3 facing = normalize(place(vec4(normal, 0.0)));
            float sunlit = clamp(dot(facing, towardsSun) * 0.9 + 0.1, 0.0, 1.0);
            float bounced = 0.24 * (1.0 - facing.y); // from the sunlit ground, which keeps walls warm
            vec3 light = sky * (0.86 + 0.06 * facing.y + 0.12 * dot(facing, towardsEye)) + sun * (sunlit + bounced);
            lit.rgb *= mix(light, vec3(1.08), glowAndFlow.x);
        #endif
        #ifdef FLOW
            world.w = (glowAndFlow.y - time * motion.x * 2.0) * 2.0;
        #endif
        }
        """;

    /// <summary>
    /// Shadow fades with height: full up to 0.14, half at 0.24, none from 0.34. Glow cancels it
    /// too, except under FLOW, where w is the slat phase: one dark band per unit, 0.72 around the
    /// half and 1.1 away from it.
    /// </summary>
    private const string SurfaceFragment = """
        uniform sampler2D shadows;
        uniform vec3 shade;
        uniform float time, shadowSpan;
        in vec4 lit;
        #ifdef SHADOWED
        in vec4 world;
        #endif
        out vec4 pixel;

        vec2 wave(vec2 x) { vec2 t = abs(fract(x) * 2.0 - 1.0); return t * t * (3.0 - 2.0 * t); }

        void main() {
            pixel = lit;
        #ifdef FLOW
            pixel.rgb *= 0.72 + 0.38 * smoothstep(0.1, 0.3, abs(fract(world.w) * 2.0 - 1.0));
        #endif
        #ifdef LIQUID
            vec2 across = vec2(dot(world.xz, vec2(0.82, 0.57)) * 0.3, dot(world.xz, vec2(-0.57, 0.82)) * 0.62);
            vec2 ripple = wave(across + wave(across.yx * vec2(0.43, 0.71) + time * 0.07) * 0.6 + time * vec2(0.03, 0.06));
            float crest = ripple.x * ripple.y;
            vec3 shine = mix(vec3(0.16), vec3(0.1, 0.3, 0.12), world.w);
            pixel.rgb += shine * (smoothstep(0.8, 0.88, crest) + 0.35 * crest);
        #endif
        #ifdef SHADOWED
            vec2 covered = texture(shadows, world.xz / shadowSpan).ra * clamp((0.34 - world.y) * 5.0, 0.0, 1.0);
        #ifndef FLOW
            covered *= 1.0 - world.w;
        #endif
            pixel.rgb *= mix(vec3(1.0), shade, covered.r) * (1.0 - 0.2 * covered.g);
        #endif
        }
        """;

    // Flattens a mesh onto the ground along the light. What is as low as paving casts nothing.
    private const string CasterVertex = """
        uniform vec3 towardsSun;

        void main() {
            vec3 world = place(vec4(position, 1.0));
            gl_Position = toClip * vec4(world - towardsSun * (world.y / towardsSun.y), 1.0);
            gl_Position.z = (world.y - 0.16) / 64.0 - 1.0;
        }
        """;

    private const string CasterFragment = """
        uniform vec3 channel;
        out vec4 pixel;

        void main() { pixel = vec4(channel, 1.0); }
        """;

    /// <summary>
    /// An inner below 1 keeps a margin inside the slot. With slot 2, inner 0.5 and slotSpan 0.25,
    /// at runs from 0.5625 to 0.6875 within 0.5 to 0.75.
    /// </summary>
    private const string SoftenVertex = """
        uniform float inner, slotSpan;
        uniform vec2 slot;
        out vec2 at;

        void main() {
            gl_Position = vec4(position.xy, 0.0, 1.0);
            at = (slot + 0.5 + position.xy * inner * 0.5) * slotSpan;
        }
        """;

    // Red, the sun's shadow, is softened a little; green, what stands overhead, is spread wide.
    private const string SoftenFragment = """
        uniform sampler2D outlines;
        uniform float texel;
        in vec2 at;
        out vec4 pixel;

        void main() {
            vec2 sum = vec2(0.0);
            for (int i = 0; i < 12; i++) {
                vec2 offset = vec2(cos(i * 2.4), sin(i * 2.4)) * sqrt((i + 0.5) / 12.0) * texel;
                sum += vec2(texture(outlines, at + offset * 2.0).r, texture(outlines, at + offset * 8.0).g);
            }
            pixel = vec4(sum / 12.0, 0.0, 1.0);
        }
        """;

    // Puts back a picture's colour and depth pixel for pixel, so that what is drawn later goes behind it as before.
    private const string PictureVertex = """
        void main() { gl_Position = vec4(position.xy, 0.0, 1.0); }
        """;

    /// <summary>
    /// Pixel centres lie at halves, so with an origin of 100 the fragment at 100.5 truncates to
    /// texel 0. The origin must be the corner of the area drawn into.
    /// </summary>
    private const string PictureFragment = """
        uniform sampler2D colors, depths;
        uniform vec2 origin;
        out vec4 pixel;

        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy - origin);
            pixel = texelFetch(colors, at, 0);
            gl_FragDepth = texelFetch(depths, at, 0).r;
        }
        """;

    public static MeshShader Surface(Shading shading, bool shadowed)
    {
        // The name must match the symbol tested in the shader text; one that is not tested there
        // gives a plainly lit surface. FLOW and LIQUID read world, so they need shadowed to be
        // true.
        var variant = shading is Shading.Blended or Shading.Additive ? "UNLIT" : shading.ToString().ToUpperInvariant();
        var header = $"{Version}#define {variant}\n" + (shadowed ? "#define SHADOWED\n" : "");
        return new MeshShader(header + MeshInputs + SurfaceVertex, header + SurfaceFragment);
    }

    /// <summary>
    /// towardsSun.y must not be 0, as the flattening divides by it. With the sun towards (0.6, 0.8,
    /// 0), a point 2 high lands 1.5 towards negative x.
    /// </summary>
    public static MeshShader Caster() => new(Version + MeshInputs + CasterVertex, Version + CasterFragment);

    public static MeshShader Soften() => new(Version + MeshInputs + SoftenVertex, Version + SoftenFragment);

    public static MeshShader Picture() => new(Version + MeshInputs + PictureVertex, Version + PictureFragment);
}
