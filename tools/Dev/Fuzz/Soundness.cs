using System.Text.Json;

namespace Anvilmarch.Dev;

/// <summary>
/// What no play should reach: a logged error, an amount below zero or not a number in a saved record or a label, or a
/// main screen that cannot be reached again. Every step of a script is checked here, so that the fuzzer and the replay
/// of its script stop at the same line for the same reason.
/// </summary>
public static class Soundness
{
    /// <summary>The panels of the main screen itself; with only these open, a player is home.</summary>
    public static readonly string[] MainScreen =
        [nameof(EffectView), nameof(SwitchCloudView), nameof(DungeonMainView), nameof(GameMainView), nameof(TopCurrencyView), nameof(GuideView)];

    private static readonly string[] Keys = [.. typeof(QSaveData).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(QSaveData)) && !type.IsAbstract)
        .Select(type => type.Name)];

    /// <summary>Words in the name of a field that holds an amount, which cannot be negative.</summary>
    private static readonly string[] AmountWords = ["count", "num", "amount", "value", "money", "coin", "diamond"];

    /// <summary>What went wrong first in the step that logged the errors from <paramref name="errorsBefore"/> on; null while all is well.</summary>
    public static string? FirstFault(Playthrough game, int errorsBefore)
    {
        if (game.Errors.Count > errorsBefore)
            return $"The game logged an error: {game.Errors[errorsBefore]}";
        if (FirstBadAmount(game.Run.Save) is { } bad)
            return $"An amount went wrong: {bad}";
        if (game.VisibleLabels.FirstOrDefault(label => ShowsNoNumber(label.Text)) is { } label)
            return $"A label shows no number: {Nodes.ShortPath(label.Object)} = {label.Text}";
        return null;
    }

    /// <summary>Only the main screen's own panels are open, and it is shown. A tutorial's prompt over it is the way on.</summary>
    public static bool IsHome(Playthrough game) => game.OpenPanels.All(MainScreen.Contains) && game.IsVisible(nameof(GameMainView));

    /// <summary>Why the player is not home, when a walk home has run out of steps; null when home.</summary>
    public static string? AwayFromHome(Playthrough game) =>
        IsHome(game) ? null : $"The main screen cannot be reached again. Open: {string.Join(", ", game.OpenPanels)}.";

    /// <summary>The record, the place in it and the amount; null while all is well.</summary>
    public static string? FirstBadAmount(ISaveBackend save)
    {
        foreach (var key in Keys)
        {
            if (save.Read(key) is not { } json)
                continue;
            using var record = JsonDocument.Parse(json);
            if (FirstBad(record.RootElement, key, "") is { } bad)
                return bad;
        }
        return null;
    }

    /// <summary>Whether a text shows what a calculation gone wrong prints for a number.</summary>
    public static bool ShowsNoNumber(string text) => text.Contains("NaN", StringComparison.Ordinal) || text.Contains('∞');

    private static string? FirstBad(JsonElement element, string path, string name) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject()
            .Select(field => FirstBad(field.Value, $"{path}.{field.Name}", field.Name)).FirstOrDefault(bad => bad is not null),
        JsonValueKind.Array => element.EnumerateArray()
            .Select((item, index) => FirstBad(item, $"{path}[{index}]", name)).FirstOrDefault(bad => bad is not null),
        JsonValueKind.String when element.GetString() is "NaN" or "Infinity" or "-Infinity" => $"{path} = {element.GetString()}",
        JsonValueKind.Number when element.GetDouble() < 0 && IsAmount(name) => $"{path} = {element.GetRawText()}",
        _ => null,
    };

    private static bool IsAmount(string name) => AmountWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
