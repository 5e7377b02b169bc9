using System.Text.Json;
using System.Text.Json.Serialization;

namespace Anvilmarch.Desktop;

/// <summary>The optional file beside the save that overrides <see cref="GameSettings"/>.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The settings of a save folder. The debug panel is on only if the command line asks for it.</summary>
    /// <exception cref="LaunchException">The file is there but cannot be understood.</exception>
    public static GameSettings Read(string saveDir, bool debug)
    {
        var path = Path.Combine(saveDir, Name);
        try
        {
            var settings = File.Exists(path) ? JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options) : new();
            return (settings ?? throw new JsonException("It holds no settings.")) with { GMEnable = debug };
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings file {path} cannot be read: {failure.Message}", failure);
        }
    }
}
