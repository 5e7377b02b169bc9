/*
 * Reads the settings file of a save folder into GameSettings, and turns an unreadable or malformed
 * file into a LaunchException worded for the player. Read deals with the file and the debug flag,
 * while Parse goes over the text twice: first for its syntax, then for its fit to GameSettings.
 * The two passes let bad JSON and a bad setting get different messages. A missing file is no error
 * and gives the defaults.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Anvilmarch.Desktop;

/// <summary>The optional file beside the save that overrides <see cref="GameSettings"/>.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    private const string Example = "{ \"StoreAddress\": \"https://example.org/anvilmarch\" }";

    /// <summary>
    /// Unknown names are refused, so a misspelt setting stops the launch instead of being quietly
    /// ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>
    /// Must allow the same commas and comments as Options, or the first pass would refuse text that
    /// the second accepts.
    /// </summary>
    private static readonly JsonDocumentOptions Syntax = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Taken by reflection, so a new public property appears in the messages without a change here.
    /// </summary>
    private static readonly string[] Settings =
        [.. typeof(GameSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(setting => setting.Name)];

    /// <summary>The settings of a save folder. The debug panel is on only if the command line asks for it.</summary>
    /// <exception cref="LaunchException">The file is there but cannot be understood.</exception>
    public static GameSettings Read(string saveDir, bool debug)
    {
        var path = Path.Combine(saveDir, Name);
        try
        {
            if (!File.Exists(path))
                return new GameSettings { GMEnable = debug };
            var text = File.ReadAllText(path);
            // The debug argument replaces any GMEnable from the file, though a value of the wrong
            // type there still fails in Parse.
            return Parse(text) with { GMEnable = debug };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings file {path} cannot be read: {failure.Message}", failure);
        }
        catch (JsonException failure)
        {
            throw new LaunchException($"The settings file {path} cannot be understood: {failure.Message}", failure);
        }
    }

    /// <exception cref="JsonException">What is wrong with the file, in the words of a player who edits it.</exception>
    private static GameSettings Parse(string text)
    {
        try
        {
            // Parsed just to find syntax errors; the document itself is not used.
            using var _ = JsonDocument.Parse(text, Syntax);
        }
        catch (JsonException failure)
        {
            throw new JsonException($"it is not written as JSON, near line {failure.LineNumber + 1}. It must hold one object, such as {Example}.");
        }

        try
        {
            return JsonSerializer.Deserialize<GameSettings>(text, Options)
                ?? throw new JsonException($"it holds no settings. It must hold one object, such as {Example}.");
        }
        catch (JsonException failure) when (failure.Path is { } at && at.StartsWith("$.", StringComparison.Ordinal))
        {
            // Drops the leading "$." of the JSON path, so "$.StoreAddress" becomes "StoreAddress".
            // A name found in Settings means that its value had the wrong type; otherwise the name
            // itself is unknown.
            var name = at[2..];
            var wanted = name == nameof(GameSettings.GMEnable) ? "true or false" : "text in quotes";
            throw new JsonException(Settings.Contains(name)
                ? $"\"{name}\" on line {failure.LineNumber + 1} must be {wanted}."
                : $"there is no setting \"{name}\" (line {failure.LineNumber + 1}). The settings are {string.Join(", ", Settings)}.");
        }
        catch (JsonException failure) when (failure.Path is null or "$")
        {
            // A path of "$" is the root, as when the file holds [] or 5 in place of an object.
            throw new JsonException($"it must hold one object, such as {Example}.");
        }
    }
}
