using System.Text.Json;

namespace Anvilmarch.Dev;

/// <summary>Looks through every saved record, and the labels, for an amount that no play should reach: below zero, or not a number.</summary>
public static class Soundness
{
    private static readonly string[] Keys = [.. typeof(QSaveData).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(QSaveData)) && !type.IsAbstract)
        .Select(type => type.Name)];

    /// <summary>Words in the name of a field that holds an amount, which cannot be negative.</summary>
    private static readonly string[] AmountWords = ["count", "num", "amount", "value", "money", "coin", "diamond"];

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
