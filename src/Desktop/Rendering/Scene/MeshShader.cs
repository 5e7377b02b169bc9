using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>A compiled shader whose uniforms are set by name.</summary>
internal sealed class MeshShader(string vertexSource, string fragmentSource) : IDisposable
{
    private readonly Shader shader = Raylib.LoadShaderFromMemory(vertexSource, fragmentSource);
    private readonly Dictionary<string, int> locations = [];

    public MeshShader Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public MeshShader Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public MeshShader Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public MeshShader Set(string name, in Matrix4x4 value)
    {
        Raylib.SetShaderValueMatrix(shader, LocationOf(name), Matrix4x4.Transpose(value));
        return this;
    }

    /// <summary>Makes this the shader in use, reading the given texture.</summary>
    public void Use(Texture2D texture = default)
    {
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture.Id);
    }

    /// <summary>Makes this the shader in use, reading two textures, the second through a sampler of the given name.</summary>
    public void Use(Texture2D texture, Texture2D second, string secondName)
    {
        Raylib.SetShaderValue(shader, LocationOf(secondName), 1, ShaderUniformDataType.Int);
        Rlgl.EnableShader(shader.Id);
        Rlgl.ActiveTextureSlot(1);
        Rlgl.EnableTexture(second.Id);
        Use(texture);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private MeshShader Set<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        Raylib.SetShaderValue(shader, LocationOf(name), value, type);
        return this;
    }

    private int LocationOf(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
